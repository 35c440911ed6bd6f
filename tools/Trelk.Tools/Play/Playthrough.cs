using System.Diagnostics;
using Trelk.Desktop.Windowing;
using Trelk.Engine.Storage;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.HideNSeek;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Autopilot;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Play;

/// <summary>Boots a game, enters a location from the menu and plays it to its end popup, by keyboard and pointer alone.</summary>
/// <param name="complaints">Is told of deaths, errors and a timeout.</param>
public sealed class Playthrough(LocationId location, PlayOptions options, TextWriter complaints, GameWindow? window = null)
{
    /// <summary>Without a new checkpoint.</summary>
    private const float TimeoutSeconds = 240;

    /// <summary>Of a course, in which the newcomer's deaths are counted.</summary>
    private const int FirstStages = 5;

    private int _wins;
    private BasePopup? _lastWon;
    private int _hiddenShots;

    public PlayReport Run(HostOptions hostOptions)
    {
        using var folder = options.DataDir is null ? DataFolder.CreateTemporary() : DataFolder.Open(options.DataDir, "Trelk");
        hostOptions = hostOptions with
        {
            DataFolder = folder,
            Seed = options.Seed,
            ScreenSize = window?.Size ?? hostOptions.ScreenSize,
        };
        StartingSave.Write(hostOptions, location, options);

        using var game = new GameDriver(hostOptions) { Fps = options.Fps };
        var loadTime = game.WaitForMenu().EnterByCard(location);
        window?.Draw(game.Host);
        return Play(game, loadTime);
    }

    /// <summary>Plays the location in a game that has just entered it.</summary>
    public PlayReport Play(GameDriver game, TimeSpan loadTime)
    {
        var (random, jitter) = (new RandomSource(options.Seed), options.JitterMs / 1000f);
        var lag = (jitter + (1f / options.Fps)) / 2;
        var fingers = new Fingers(game.Host.Input, jitter, random);
        var cockpit = new Cockpit(
            () => AllPilots.Create(new Briefing(game.Host, options.Goal, lag, random, options.Pilot)),
            () => new Hands(game.Host, game.Find<CameraController>()!.Transform, fingers));
        var pilot = cockpit.Take(game.Host.Scenes.Active).Pilot;
        using var tally = new Tally(game, pilot, options.Goal, Complain);
        var meter = new FrameMeter(game.Host, window);
        var sight = new SightMeter();
        game.RunFrame = meter.RunFrame;

        var (gameStart, wallStart) = (Time.RealNow, Stopwatch.GetTimestamp());
        var outcome = PlayToEnd(game, cockpit, tally, sight);
        using var lastPilot = cockpit.Take(game.Host.Scenes.Active).Pilot;
        var wallTime = Stopwatch.GetElapsedTime(wallStart);
        if (outcome == Outcome.Timeout)
        {
            Complain($"timed out at {lastPilot.Whereabouts}");
        }

        if (sight.HiddenShare >= SightMeter.MostHiddenShare)
        {
            Complain(sight.Summary);
        }

        foreach (var error in game.Errors.Distinct())
        {
            Complain(error);
        }

        return new PlayReport(
            location.ToString(), outcome, Math.Round(Time.RealNow - gameStart, 2), Math.Round(wallTime.TotalSeconds, 2),
            tally.Checkpoints, tally.Deaths, tally.Bots, game.Errors.Count(), Math.Round(loadTime.TotalMilliseconds),
            meter.FrameMs(0.5), meter.FrameMs(0.99), meter.BytesPerFrame, meter.DrawCalls, meter.EmptyFrameMs,
            sight.HiddenShare,
            lastPilot is NewcomerPilot or BikeNewcomerPilot ? tally.StageDeaths(Math.Min(options.Stages ?? FirstStages, FirstStages)) : null);
    }

    private Outcome PlayToEnd(GameDriver game, Cockpit cockpit, Tally tally, SightMeter sight)
    {
        var popups = game.Resolve<PopupService>();
        try
        {
            while (tally.SecondsWithoutProgress < TimeoutSeconds && window is not { IsCloseRequested: true })
            {
                if (tally.Checkpoints >= options.Stages)
                {
                    return Outcome.Win;
                }

                tally.CountHeads();
                var (pilot, hands) = cockpit.Take(game.Host.Scenes.Active);
                if (popups.PopupsCount == 0 && !game.Host.IsSuspended)
                {
                    if (IsOnBeat())
                    {
                        hands.Apply(pilot.Step(), options.InputSeconds ?? (1 / game.Fps));
                    }

                    game.RunFrames(1);
                    if (sight.Measure(game.Host.Scenes.Active) is { } cover)
                    {
                        ShowHidden(game, cover);
                    }

                    continue;
                }

                hands.LetGo();
                if (Answer(game, popups.popupAnchor.GetAllInChildren<BasePopup>(), pilot) is { } outcome)
                {
                    return outcome;
                }
            }
        }
        catch (TimeoutException exception)
        {
            Complain($"could not get past a popup or an ad. {exception.Message}");
        }

        return Outcome.Timeout;
    }

    private bool IsOnBeat()
    {
        if (options.InputSeconds is not { } beat)
        {
            return true;
        }

        // Frame times are sums of single-precision frame lengths, so a beat is met give or take their rounding.
        var beats = Time.Now / beat;
        return Math.Abs(beats - Math.Round(beats)) < 1e-3;
    }

    /// <summary>Takes one step towards clearing the screen, unless a popup ends the play.</summary>
    private Outcome? Answer(GameDriver game, List<BasePopup> popups, IPilot pilot)
    {
        if (popups.Find(popup => popup is WinPopup or LavaRunWinPopup or HideNSeekEndGamePopup { PlayerWon: true }) is { } won)
        {
            // A popup that closes takes a moment to go, and is counted once.
            if (won == _lastWon)
            {
                game.RunFrames(1);
                return null;
            }

            _lastWon = won;
            if (++_wins >= pilot.RoundsToWin || NextButtonOf(won) is not { } next)
            {
                return Outcome.Win;
            }

            game.RunSeconds(0.5f);
            game.ClickAt(next.RectTransform.ScreenRect.Center);
            game.RunFrames(2);
            return null;
        }

        if (!pilot.Retries(options.Goal) && popups.Exists(popup => popup is LosePopupBase or HideNSeekEndGamePopup { PlayerWon: false }))
        {
            return Outcome.Lose;
        }

        // An ad can come up over a popup at any moment, so no click waits for its button.
        game.RunSeconds(0.5f);
        if (game.IsAdOnScreen)
        {
            game.CloseAd();
        }
        else if (popups.LastOrDefault() is { IsDestroyed: false } top
            && ((top as LosePopupBase)?.RespawnButton ?? top.closeButtons.FirstOrDefault()) is { } button)
        {
            game.ClickAt(button.SceneObject.RectTransform.ScreenRect.Center);
        }

        return null;
    }

    private static SceneObject? NextButtonOf(BasePopup popup) => popup switch
    {
        WinPopup win => win.NextButton.SceneObject,
        LavaRunWinPopup lavaRun => lavaRun.nextButton.SceneObject,
        _ => null,
    };

    /// <summary>Keeps a picture of the moment the player was hidden, when there is a window to take it from.</summary>
    private void ShowHidden(GameDriver game, string cover)
    {
        const int MostShots = 40;
        if (window is null || options.HiddenShots is not { } folder || _hiddenShots >= MostShots)
        {
            return;
        }

        Directory.CreateDirectory(folder);
        var name = string.Concat(cover.Select(letter => char.IsLetterOrDigit(letter) ? letter : '_'));
        window.Draw(game.Host, Path.Combine(folder, $"{location}-{++_hiddenShots:00}-{name}.png"));
    }

    private void Complain(string message) => complaints.WriteLine($"{location}: {message}");

    /// <summary>A pilot and hands for the scene being played, made afresh when a retry loads it again.</summary>
    private sealed class Cockpit(Func<IPilot> newPilot, Func<Hands> newHands)
    {
        private Scene? _scene;
        private IPilot? _pilot;
        private Hands? _hands;

        public (IPilot Pilot, Hands Hands) Take(Scene scene)
        {
            if (scene != _scene && scene.Find<CameraController>() is not null)
            {
                // The last one is the caller's to dispose.
                _pilot?.Dispose();
                (_scene, _pilot, _hands) = (scene, newPilot(), newHands());
            }

            return (_pilot!, _hands!);
        }
    }
}
