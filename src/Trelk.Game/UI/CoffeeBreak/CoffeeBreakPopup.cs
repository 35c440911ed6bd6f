using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.CoffeeBreak;

/// <summary>Shows the seconds left before an ad; <see cref="CoffeeBreakManager"/> writes them and closes it.</summary>
public sealed class CoffeeBreakPopup : BasePopup
{
    public required Label TimerText { get; init; }
}
