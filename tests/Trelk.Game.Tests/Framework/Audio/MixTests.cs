/*
 * Plays a first session through the daily reward, a won course and a doubled payout back to the
 * menu, and judges how it sounds. The listener becomes the audio output right after the start and
 * renders the voices as the game changes them. CatchUp must run before the levels are read, or the
 * last stretch would be missing. The figures are written out before the assertions, so a failing
 * run still shows them.
 */
using System.Globalization;
using Trelk.Content.Sounds;
using Trelk.Engine.Audio;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Driving;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.Framework.Audio;

/// <summary>What a newcomer hears, rendered by the real mixer without a device.</summary>
public sealed class MixTests(ITestOutputHelper output) : GameTest
{
    private static readonly AudioClip[] Music = [MenuMusic.Loop, CourseMusic.Loop, MiniGameMusic.Loop];

    private readonly MixListener _listener = new(clip => Music.Contains(clip));

    [Fact]
    public void A_first_play_sounds_at_a_steady_level_with_no_click()
    {
        Start();
        Host.Audio.Output = _listener;
        Game.RunUntil(() => Game.Find<DailyRewardPopup>() is { isInteractionEnabled: true });
        Game.RunSeconds(3);
        Game.ClaimInCalendar();
        Game.RunSeconds(3);
        Game.WaitForMenu().RunSeconds(4);
        var loadTime = Game.EnterByCard(LocationId.RainbowTrelk);
        var report = new Playthrough(LocationId.RainbowTrelk, new PlayOptions(), TextWriter.Null).Play(Game, loadTime);
        Assert.True(report.Meets(Goal.Win));
        Game.RunSeconds(2);
        Game.Click("DoubleCoinsButton");
        Game.WatchAd();
        Game.RunSeconds(2);
        Game.Click("MenuButton");
        Game.WaitForMenu().RunSeconds(2);
        _listener.CatchUp();

        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{_listener.SampleCount / (double)AudioClip.SampleRate:F0} s: RMS {_listener.RmsDb:F1} dBFS (music {_listener.MusicRmsDb:F1}, "
            + $"effects {_listener.EffectsRmsDb:F1}), peak {_listener.PeakDb:F1} dBFS, {_listener.Clicks.Count} clicks"));
        // The ten loudest clips are ranked by energy averaged over the whole session, so a short
        // loud clip can come below a long quiet one.
        output.WriteLine(string.Join(", ", _listener.EnergyByClip.Keys.OrderByDescending(_listener.RmsDbOf).Take(10)
            .Select(clip => string.Create(CultureInfo.InvariantCulture, $"{clip} {_listener.RmsDbOf(clip):F1}"))));
        // Clicks from one source within the same tenth of a second print once: 3.12 and 3.14 both
        // round to 3.1.
        foreach (var click in _listener.Clicks.DistinctBy(click => (click.Source, Math.Round(click.Seconds, 1))).Take(20))
        {
            output.WriteLine(click.ToString());
        }

        Assert.Empty(_listener.Clicks);
        Assert.InRange(_listener.RmsDb, -22, -18);
        Assert.InRange(_listener.PeakDb, -40, -1);
        // The music may lie from 2 dB below the effects to 6 dB above them.
        Assert.InRange(_listener.MusicRmsDb - _listener.EffectsRmsDb, -2, 6);
    }
}
