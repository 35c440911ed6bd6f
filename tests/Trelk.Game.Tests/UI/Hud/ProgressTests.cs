/*
 * Checks the level HUD's progress percentage, by checkpoint and by distance, and its timer, which
 * is read from and written to the save. Saved values and the checkpoint count are set before
 * EnterLevel, so that the level starts from them.
 */
using Trelk.Content.Screens.Hud;
using Trelk.Engine.Input;
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Tests.Character.Controls;

namespace Trelk.Game.Tests.UI.Hud;

public sealed class ProgressTests : HudTest
{
    private PlayerData Saved => Game.Resolve<DataLoader>().Snapshot.PlayerData;

    [Fact]
    public void TheCoursesBarFollowsTheCheckpoints()
    {
        EnterLevel();
        // Apart from index 0, which reads 0%, the texts fit (index + 1) / 8 with halves rounded to
        // the even number: 3/8 is 37.5, shown as 38%, and 5/8 is 62.5, shown as 62%. Ending on 0
        // checks that the bar also goes down.
        foreach (var (index, text) in new[] { (1, "25%"), (2, "38%"), (4, "62%"), (7, "100%"), (0, "0%") })
        {
            Game.Resolve<CheckpointControllerBase>().SetCurrentCheckpointIndex(index);
            Assert.Equal(text, TextOf("Percentage"));
        }
    }

    /// <summary>
    /// With three checkpoints z = 5 is a quarter of the way, and z = 90 lies past the end and is
    /// held at 100%. A single checkpoint spans no distance, and the bar must read 0%.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "25%")]
    [InlineData(3, 90, "100%")]
    [InlineData(1, 5, "0%")]
    public void TheDistanceBarFollowsThePlayer(int checkpoints, float z, string text)
    {
        CheckpointCount = checkpoints;
        EnterLevel();
        ProgressHud.DistanceBar.Create(Game.FindActive("MiniGameUI"));
        Game.FindActive("Player")!.Transform.Position = Vector3.Forward * z;
        Game.RunSeconds(0.5f);
        Assert.Equal(text, TextOf("Percentage"));
    }

    [Fact]
    public void TheTimerGoesOnFromTheSaveWaitsInAPauseAndCountsOnPastAWin()
    {
        Game.WaitForMenu();
        Saved.SetLevelTimer(Level, 59);
        EnterLevel();
        Game.Press(Key.Escape);
        Game.RunSeconds(3);
        // The timer started from 59, so had the 3 s of pause counted, it would be past 01:01.
        Assert.Equal("01:00", TextOf("Time"));

        Game.Press(Key.Escape);
        Game.RunSeconds(2);
        Publish(new LevelWinEvent());
        Game.RunSeconds(3);
        // 60 s at the pause, 2 s of play and 3 s after the win make 65 s, on screen and in the
        // save.
        Assert.Equal("01:05", TextOf("Time"));
        Assert.Equal(65, Saved.GetLevelTimer(Level));
    }

    [Theory]
    [InlineData(int.MaxValue - 7, 10, "35791394:07", int.MaxValue, 0)]
    [InlineData(-61, 1.5f, "00:02", 2, 1)]
    public void AStoredTimerNeitherWrapsNorCountsFromBelowZero(int stored, float seconds, string shown, int kept, int warnings)
    {
        Game.WaitForMenu();
        Saved.SetLevelTimer(Level, stored);
        EnterLevel();
        Game.RunSeconds(seconds);

        Assert.Equal((shown, kept), (TextOf("Time"), Saved.GetLevelTimer(Level)));
        Assert.Equal(warnings, Game.Entries.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(Level, StringComparison.Ordinal)));
    }

    private string TextOf(string name) => Game.FindActive(name)!.Require<Label>().Text;
}
