/*
 * One star of the rating popup: RateUsPopup compares Index with the chosen rating and passes the
 * result to SetState, while RateUsManager listens to Button.
 */
using Trelk.Engine.UI.Controls;

namespace Trelk.Game.UI.RateUs;

public sealed class RateUsStarButton : Component
{
    /// <summary>The rating that the star stands for, from 1.</summary>
    public required int Index { get; init; }

    public required Button Button { get; init; }

    public required Image Image { get; init; }

    public required Sprite ActiveSprite { get; init; }

    public required Sprite NonactiveSprite { get; init; }

    public void SetState(bool state) => Image.Sprite = state ? ActiveSprite : NonactiveSprite;
}
