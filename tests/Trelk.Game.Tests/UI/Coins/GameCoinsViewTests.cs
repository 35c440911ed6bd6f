/*
 * Checks that the coin counter, hidden at rest, shows the right balance and hides again when a
 * second change arrives at different stages of its animation.
 */
using Trelk.Content.Screens;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.UI.Canvases;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Coins;

namespace Trelk.Game.Tests.UI.Coins;

public sealed class GameCoinsViewTests : EmptyLevelsTest
{
    [Theory]
    [InlineData(0.3f)] // before the pop
    [InlineData(0.62f)] // just after it
    [InlineData(0.75f)] // while the counter rests
    [InlineData(0.9f)] // while it fades out
    public void ShowsTheTrueBalanceAndHidesWheneverASecondChangeComes(float gap)
    {
        StartIn(LocationId.RainbowTrelk);
        // The counter is created on a small screen of its own, and its CanvasGroup alpha tells
        // whether it is visible.
        var hud = new Template("Hud", root => root.AsScreen().AddRect("Coins").AsGameCoinCounter(), () => new RectTransform());
        var counter = hud.Create().GetInChildren<GameCoinsView>()!;
        var group = counter.SceneObject.Require<CanvasGroup>();
        Game.RunFrames(2);
        Assert.Equal(0, group.Alpha);

        Coins.SetValue(140);
        Game.RunSeconds(gap);
        Coins.ChangeValue(10);
        // The balance is set to 140 and then raised by 10, so the label must reach 150 within a
        // second for each gap, with the counter fully opaque at that moment.
        Game.RunUntil(() => counter.AmountLabel.Text == "150", timeoutSeconds: 1);
        Assert.Equal(1, group.Alpha);

        Game.RunSeconds(1);
        Assert.Equal(0, group.Alpha);
    }
}
