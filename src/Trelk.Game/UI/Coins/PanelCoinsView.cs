namespace Trelk.Game.UI.Coins;

/// <summary>The coin counter that is always in view.</summary>
public sealed class PanelCoinsView : CoinsViewBase
{
    public override void OnCoinsValueChange() => UpdateText();
}
