using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Trelk.Content;
using Trelk.Engine.Storage;
using Trelk.Game.Course;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Mingle;
using Trelk.Game.Tests.MiniGames;
using Trelk.Services;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Driving;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.Tools;

/// <summary>
/// The same input gives the same game at any frame rate and in any locale. The autopilot plays once and its input is
/// written down step by step; that tape is then played back drawn at 30 and at 144 frames a second, and under Turkish,
/// and every run must leave the same bodies and the same saves at the same steps.
/// </summary>
public sealed class ReplayTests : IDisposable
{
    /// <summary>The pilot's input changes only on these beats: a frame of a 30 fps run begins on each of them.</summary>
    private const float Beat = 0.1f;

    /// <summary>The menu and the way into the location are played alike in every run, since a scene load begins with a frame.</summary>
    private const int MenuFps = 30;

    private readonly StringWriter _complaints = new();

    public void Dispose() => _complaints.Dispose();

    [Fact]
    public void ACourseReplayedAt30And144FramesAndInTurkishMeetsEveryCheckpointInTheSameState()
    {
        var recorded = Record(LocationId.RainbowTrelk, new PlayOptions { Stages = 16, Seed = 5 }, TrelkGame.CreateOptions(Quiet()), MarkCheckpoints);

        Assert.Equal(16, recorded.Marks.Count);
        AssertReplaysAgree(LocationId.RainbowTrelk, recorded, TrelkGame.CreateOptions(Quiet()), MarkCheckpoints, (30, ""), (144, ""), (30, "tr-TR"));
    }

    [Fact]
    public void AMiniGameReplayedAt30And144FramesAndInTurkishIsInTheSameStateEveryTenSeconds()
    {
        var options = TrelkGame.CreateOptions(Quiet()).WithConfig(() => new MingleConfig { TotalRounds = 3 });
        var recorded = Record(LocationId.Mingle, new PlayOptions { Seed = 2 }, options, EveryTenSeconds);

        Assert.True(recorded.Marks.Count >= 6, $"{recorded.Marks.Count} marks");
        AssertReplaysAgree(LocationId.Mingle, recorded, options, EveryTenSeconds, (30, ""), (144, ""), (30, "tr-TR"));
    }

    [Fact]
    public void ALavaRunReplayedAt30And144FramesAndInTurkishIsInTheSameStateEveryTenSeconds()
    {
        var options = TrelkGame.CreateOptions(Quiet());
        var recorded = Record(LocationId.LavaRun, new PlayOptions { Seed = 2 }, options, EveryTenSeconds);

        Assert.True(recorded.Marks.Count >= 6, $"{recorded.Marks.Count} marks");
        AssertReplaysAgree(LocationId.LavaRun, recorded, options, EveryTenSeconds, (30, ""), (144, ""), (30, "tr-TR"));
    }

    /// <summary>Ads and the calendar go by the wall clock, which is the same in every run.</summary>
    private static ServiceConditions Quiet()
    {
        var conditions = new ServiceConditions();
        conditions.Ads.Fills = false;
        return conditions;
    }

    private static Func<bool> EveryTenSeconds(GameDriver game) => () => Time.PhysicsStepCount % 500 == 0;

    private static Func<bool> MarkCheckpoints(GameDriver game)
    {
        var reached = false;
        game.Resolve<ISubscriber<CheckpointReachedEvent>>().Subscribe(_ => reached = true);
        return () =>
        {
            var wasReached = reached;
            reached = false;
            return wasReached;
        };
    }

    /// <summary>Boots a game on a fresh folder and enters the location from the menu.</summary>
    private static GameDriver Enter(LocationId location, HostOptions options, PlayOptions play, DataFolder folder)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 5, 14, 7, 9, TimeSpan.Zero));
        options = options with { DataFolder = folder, Seed = play.Seed, WallClock = clock };
        StartingSave.Write(options, location, play);
        var game = new GameDriver(options) { Fps = MenuFps };
        game.WaitForMenu().EnterByCard(location);
        return game;
    }

    private Run Record(LocationId location, PlayOptions play, HostOptions options, Func<GameDriver, Func<bool>> marks)
    {
        using var folder = DataFolder.CreateTemporary();
        using var game = Enter(location, options, play, folder);
        var tape = game.Host.Scenes.Persistent.Add("Tape").Add(new InputTape());
        tape.IsMark = marks(game);
        var start = Time.PhysicsStepCount;
        var report = new Playthrough(location, play with { Fps = MenuFps, InputSeconds = Beat }, _complaints).Play(game, TimeSpan.Zero);
        game.RunFrames(1);

        Assert.True(report.Meets(Goal.Win), _complaints.ToString());
        Assert.Equal(0, report.Deaths);
        Assert.True(report.GameSeconds > 150, $"{report.GameSeconds} s");
        return new Run(play, start, Time.PhysicsStepCount, tape.Steps, tape.Marks);
    }

    private static void AssertReplaysAgree(
        LocationId location, Run recorded, HostOptions options, Func<GameDriver, Func<bool>> marks, params (int Fps, string Culture)[] runs)
    {
        foreach (var (fps, culture) in runs)
        {
            var replayed = InCulture(new CultureInfo(culture), () => Replay(location, recorded, options, marks, fps));
            Assert.Equal(recorded.Start, replayed.Start);
            Assert.True(recorded.Marks.SequenceEqual(replayed.Marks), $"At {fps} fps in '{culture}': {Differences(recorded, replayed)}");
        }
    }

    private static Run Replay(LocationId location, Run recorded, HostOptions options, Func<GameDriver, Func<bool>> marks, int fps)
    {
        using var folder = DataFolder.CreateTemporary();
        using var game = Enter(location, options, recorded.Play, folder);
        var tape = game.Host.Scenes.Persistent.Add("Tape").Add(new InputTape { Playing = recorded.Steps });
        tape.IsMark = marks(game);
        var start = Time.PhysicsStepCount;
        game.Fps = fps;
        while (Time.PhysicsStepCount < recorded.End)
        {
            tape.Feed(1f / fps);
            game.RunFrames(1);
        }

        Assert.Empty(tape.Misses);
        Assert.Empty(game.Errors);
        return new Run(recorded.Play, start, Time.PhysicsStepCount, tape.Steps, tape.Marks);
    }

    private static string Differences(Run recorded, Run replayed) => string.Join(", ", recorded.Marks
        .Zip(replayed.Marks, (want, got) => want == got ? null : $"step {want.Step}: {want.Hash}, not {got.Step}: {got.Hash}")
        .OfType<string>()
        .Append($"{recorded.Marks.Count} marks recorded, {replayed.Marks.Count} replayed"));

    private static T InCulture<T>(CultureInfo culture, Func<T> run)
    {
        var (former, formerUI, formerDefault) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture) = (culture, culture, culture);
        try
        {
            return run();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture) = (former, formerUI, formerDefault);
        }
    }

    /// <param name="Start">The step at which the location was up and the pilot took over.</param>
    private sealed record Run(PlayOptions Play, long Start, long End, IReadOnlyDictionary<long, InputTape.Touching> Steps, List<(long Step, string Hash)> Marks);
}
