using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.Promotion;

/// <summary>Lets a new player choose a starter character.</summary>
public sealed class CharacterSelectorPopup : BasePopup
{
    public BaseButton? MaleSelectButton { get; init; }

    public BaseButton? FemaleSelectButton { get; init; }
}
