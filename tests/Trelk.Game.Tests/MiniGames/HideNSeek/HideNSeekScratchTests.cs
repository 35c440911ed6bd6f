/*
 * Plays up to 40 seconds of seeking and writes a line each second with the state, place and speed
 * or hit points of each bot, for reading by hand rather than for comparison with expected values.
 */
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Game.Tests.MiniGames.HideNSeek;

public sealed class HideNSeekScratchTests : HideNSeekTest
{
    [Fact]
    public void Scratch()
    {
        Enter();
        RunUntil(HideNSeekGamePhase.Seeking);
        Write($"local {Local.Role} hiders {Round.Hiders.Count} seekers {Round.Seekers.Count} nav {Host.Navigation.Data.Count}");
        for (var second = 0; second < 40 && !Round.HasEnded; second++)
        {
            Game.RunSeconds(1);
            var line = string.Join(" | ", SeekerBots.Select(bot => $"{bot.State} {bot.View.Position.X:0},{bot.View.Position.Z:0} v{bot.motor.NavAgent.Velocity.Length():0.0}"));
            var hiders = string.Join(" | ", HiderBots.Select(bot => $"{bot.State} {bot.View.Position.X:0},{bot.View.Position.Z:0} hp{bot.health.CurrentHP}"));
            Write($"{second}: S[{line}] H[{hiders}]");
        }

        Write($"result {Round.Result}");
    }

    /// <summary>
    /// Lines are added to what earlier runs left there, and the folder has to exist, as appending
    /// creates only the file.
    /// </summary>
    private static void Write(string line) => File.AppendAllText("/tmp/hns/scratch.txt", line + "\n");
}
