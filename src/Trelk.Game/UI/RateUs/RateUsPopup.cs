using Trelk.Engine.UI.Controls;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.RateUs;

public sealed class RateUsPopup : BasePopup
{
    public required Button RateButton { get; init; }

    public required IReadOnlyList<RateUsStarButton> Stars { get; init; }

    /// <summary>Lights the stars up to that index and puts out the rest.</summary>
    public void ShowRating(int index)
    {
        foreach (var star in Stars)
        {
            star.SetState(star.Index <= index);
        }
    }
}
