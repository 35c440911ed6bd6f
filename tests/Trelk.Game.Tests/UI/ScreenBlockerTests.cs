using Trelk.Engine.Input;
using Trelk.Game.Framework.Debugging;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.UI;

public sealed class ScreenBlockerTests : GameTest
{
    private bool IsBlocked => Game.Resolve<PopupService>().TryGetExistingPopup<NoInternetPopup>(out _);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_popup_is_open_for_as_long_as_the_device_seems_offline(bool isFeigned, bool hasDebugKeys)
    {
        Game.Resolve<DebugSettings>().DebugInputsEnabled = hasDebugKeys;
        Game.RunSeconds(2);
        Assert.False(IsBlocked);

        foreach (var isOffline in new[] { true, false })
        {
            // With isFeigned the key goes down in the first round and up in the second while
            // IsOnline stays true; otherwise the key stays up and IsOnline turns false and then
            // true.
            Host.Input.Feed(Key.I, isOffline && isFeigned);
            Conditions.IsOnline = !isOffline || isFeigned;
            Game.RunSeconds(1.1f);
            Assert.Equal(isOffline, IsBlocked);
        }
    }

    [Fact]
    public void Holding_I_feigns_nothing_without_the_debug_keys()
    {
        Game.RunSeconds(2);
        Host.Input.Feed(Key.I, isDown: true);
        Game.RunSeconds(1.1f);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void More_scene_loads_start_no_more_checks()
    {
        Game.RunSeconds(2);
        var empty = new SceneDefinition("Empty", _ => { });
        Host.Scenes.LoadNow(empty);
        Game.RunFrames(1);
        // The baseline is taken after one load of the empty scene, so work left from the earlier
        // scene does not blur the comparison.
        var waiting = Host.Scheduler.Count;

        Host.Scenes.LoadNow(empty);
        Game.RunFrames(1);

        Assert.Equal(waiting, Host.Scheduler.Count);
    }
}
