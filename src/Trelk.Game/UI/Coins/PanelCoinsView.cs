namespace Trelk.Game.UI.Coins;

/// <summary>The coin counter that is always in view. It follows the balance from its creation, and writes it once it starts.</summary>
public sealed class PanelCoinsView : CoinsViewBase
{
    public override void OnCoinsValueChange() => UpdateText();

    protected override void OnCreate() => Subscribe();
}
