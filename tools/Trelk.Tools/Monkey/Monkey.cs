/*
 * Drives one seeded run of the game with random input and reports the first fault. Run builds the
 * game and wraps its frame step so that the log is read after each frame, then repeats
 * DoSomething, which draws one weighted move, and at intervals ReachMenu, which must find the way
 * back in time. Moves feed input and run frames, so a logged error leaves any of them as a
 * FaultFoundException that ends the loop. The moves share _random, so adding, dropping or
 * reordering a draw changes what a seed plays.
 */
using System.Diagnostics;
using System.Globalization;
using Trelk.Content.Configs;
using Trelk.Content.Screens.Locations;
using Trelk.Engine.Input;
using Trelk.Engine.Storage;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Popups;
using Trelk.Services.Ads.Local.Views;
using Trelk.Tools.Autopilot;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Monkey;

/// <summary>
/// Plays the game from an empty data folder with random keys, clicks, drags, pauses, screen sizes and languages, with now
/// and then a purposeful move so that it gets about, until the first exception or logged error.
/// </summary>
public sealed class Monkey(MonkeyOptions options)
{
    private const int InputsKept = 40;
    private const double SecondsBetweenProgressLines = 600;

    /// <summary>The keys of the controls, which are pressed more often than the rest.</summary>
    private static readonly Key[] Controls =
        [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.E, Key.F, Key.Escape];

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly PointerButton[] PointerButtons = Enum.GetValues<PointerButton>();
    /// <summary>The buttons that leave a popup without a choice, besides its close buttons, in the order they are tried.</summary>
    private static readonly string[] WaysOut = ["NoThanksButton", "MenuButton", "BackButton"];

    /// <summary>
    /// MainPanel must stay first, as CountScreens skips the first entry and so leaves the menu's
    /// own panel out of the visits.
    /// </summary>
    private static readonly string[] Panels = ["MainPanel", "ShopScreen", "SkinsScreen", "PausePanel", "DebugMenu"];

    private readonly RandomSource _random = new(options.Seed);
    private readonly Queue<string> _inputs = new();
    private readonly Dictionary<string, int> _visits = [];
    /// <summary>
    /// Keyed by the known text from the options, not by the whole message, so that messages which
    /// differ in their details are counted together.
    /// </summary>
    private readonly Dictionary<string, int> _tolerated = [];
    private readonly string[] _languages = [.. LanguageCatalogue.CreateConfig().Languages.Select(language => language.Name)];
    private GameDriver _game = null!;
    /// <summary>
    /// Index of the first log entry not yet read. It holds only as long as the entries do, so it
    /// goes back to zero when they are cleared.
    /// </summary>
    private int _errorsSeen;
    private int _menuChecks;
    private double _nextMenuCheck;
    private double _nextProgress;
    /// <summary>
    /// The panels and popups that were up at the last CountScreens, against which newcomers are
    /// told.
    /// </summary>
    private HashSet<string> _screens = [];

    private GameHost Host => _game.Host;

    /// <summary>
    /// The camera is asked for as well as the state, because PlayAWhile takes it without a null
    /// check.
    /// </summary>
    private bool IsInLocation => Resolve<GameStateManager>()?.StateMachine.CurrentState == GameState.InGame
        && _game.Find<CameraController>() is not null;

    private bool IsInMenu => Resolve<GameStateManager>()?.StateMachine.CurrentState == GameState.MainMenu;

    /// <summary>
    /// True while input would not reach the location or menu itself. It shifts the weights in
    /// DoSomething, stops the autopilot and keeps ReachMenu going.
    /// </summary>
    private bool IsCovered => Host.IsSuspended || Resolve<PopupService>() is { PopupsCount: > 0 } || _game.IsLoading;

    public MonkeyReport Run(HostOptions hostOptions)
    {
        var wallStart = Stopwatch.GetTimestamp();
        using var folder = DataFolder.CreateTemporary();

        // Late in the evening, so that the daily reward falls due again within a long run.
        var clock = new GameClock(new DateTimeOffset(2026, 3, 5, 23, 10, 0, TimeSpan.Zero));
        string? fault = null;
        try
        {
            _game = new GameDriver(hostOptions with { DataFolder = folder, Seed = options.Seed, WallClock = clock })
            {
                Fps = options.Fps,
            };
        }
        catch (Exception exception)
        {
            // Without a driver there is no log to read and nothing to play, so the exception alone
            // makes the report.
            return Report(exception.ToString(), Time.RealNow, wallStart);
        }

        double gameSeconds;
        using (_game)
        {
            var host = _game.Host;
            // Set before the wait for the menu, so that errors on the way there end the run too.
            // The lambda calls the host directly, since _game.RunFrame is now the lambda itself.
            _game.RunFrame = seconds =>
            {
                host.RunFrame(seconds);
                ThrowOnNewErrors();
            };
            host.Scenes.Loaded += scene => Visit(scene.Name);
            try
            {
                Note("wait for the menu");
                _game.WaitForMenu();
                _nextMenuCheck = options.SecondsBetweenMenuChecks;
                while (Time.RealNow < options.GameSeconds)
                {
                    if (Time.RealNow >= _nextMenuCheck)
                    {
                        ReachMenu();
                        // Counted from the end of the check, so that a slow way back does not make
                        // the next one due at once: with 300 s between checks, one that ends at
                        // 340 s puts the next at 640 s.
                        _nextMenuCheck = Time.RealNow + options.SecondsBetweenMenuChecks;
                    }

                    TellProgress();
                    DoSomething();
                }

                // A last check, so that even a run shorter than the interval has to find the menu
                // once.
                ReachMenu();
            }
            catch (Exception exception)
            {
                // A FaultFoundException says all there is to know in its message, while for any
                // other exception the type and stack trace are kept.
                fault = exception is FaultFoundException ? exception.Message : exception.ToString();
            }

            // Reached after a fault as well, so the report tells how far the run got.
            gameSeconds = Time.RealNow;
        }

        // What goes wrong as the game shuts down counts too.
        try
        {
            ThrowOnNewErrors();
        }
        catch (FaultFoundException exception)
        {
            // A logged error that ended the play is met again here, because ThrowOnNewErrors
            // throws before it moves past the entry. Assigning only when fault is null keeps the
            // first account of it and does not blame it on quitting.
            fault ??= $"On quitting: {exception.Message}";
        }

        return Report(fault, gameSeconds, wallStart);
    }

    private MonkeyReport Report(string? fault, double gameSeconds, long wallStart) => new(
        options.Seed,
        Math.Round(gameSeconds, 2),
        Math.Round(Stopwatch.GetElapsedTime(wallStart).TotalSeconds, 1),
        fault,
        [.. _inputs],
        _visits.OrderBy(visit => visit.Key, StringComparer.Ordinal).ToDictionary(),
        _menuChecks,
        _tolerated.ToDictionary());

    /// <summary>
    /// Reads the entries added since the last call, counts the tolerated errors and throws at the
    /// first other one. Entries below the error level are passed over.
    /// </summary>
    private void ThrowOnNewErrors()
    {
        var entries = _game.Entries;
        for (; _errorsSeen < entries.Count; _errorsSeen++)
        {
            var message = entries[_errorsSeen].Message;
            // The first known text found in the message takes the count, in the order of the
            // options, so a message that holds two of them is counted once.
            if (entries[_errorsSeen].Level == LogLevel.Error
                && options.Tolerated.FirstOrDefault(known => message.Contains(known, StringComparison.Ordinal)) is { } known)
            {
                _tolerated[known] = _tolerated.GetValueOrDefault(known) + 1;
            }
            else if (entries[_errorsSeen].Level == LogLevel.Error)
            {
                throw new FaultFoundException($"Logged error: {entries[_errorsSeen].Message}");
            }
        }

        // Nothing but errors is read, so a long run need not keep the rest.
        if (entries.Count > 1000)
        {
            // Clearing and resetting belong together: with _errorsSeen left at 1001, the next 1001
            // entries would go unread.
            entries.Clear();
            _errorsSeen = 0;
        }
    }

    private void TellProgress()
    {
        // _nextProgress starts at zero, so the first call writes a line at once and later ones
        // wait for the interval.
        if (options.Progress is null || Time.RealNow < _nextProgress)
        {
            return;
        }

        _nextProgress = Time.RealNow + SecondsBetweenProgressLines;
        var (seconds, place) = (Math.Round(Time.RealNow), Host.Scenes.Active.Name);
        options.Progress.WriteLine(FormattableString.Invariant(
            $"seed {options.Seed}: {seconds} s in {place}, {_menuChecks} menu checks, {_visits.Count} places seen"));
    }

    /// <summary>
    /// Makes one move, drawn by weight for what is on the screen. Each move must run at least one
    /// frame, since Run's loop ends by game time and would otherwise not get any further.
    /// </summary>
    private void DoSomething()
    {
        CountScreens();
        var (inLocation, inMenu, covered) = (IsInLocation, IsInMenu && _game.FindActive("MainPanel") is not null, IsCovered);
        (float Weight, Action Act)[] moves =
        [
            (covered ? 2 : 6, HoldKeys),
            (3, Click),
            (inLocation && !covered ? 4 : 2, Drag),
            (0.7f, Wheel),
            (covered ? 6 : 3, PressAButton),
            (1, Idle),
            (inLocation ? 1.2f : 0.4f, Pause),
            (0.4f, Resize),
            (0.4f, ChangeLanguage),
            (inLocation ? 0.15f : 0, TapDebugCorner),
            (inMenu && !covered ? 4 : 0, EnterALocation),
            (inLocation && !covered ? 3 : 0, PlayAWhile),
            (_game.FindActive("DebugMenu") is not null ? 3 : 0, PressADebugButton),
            (0.6f, Storm),
            (0.2f, Minimise),
        ];
        // Walks the list, taking off each weight until the pick falls within one. In an open
        // location without the debug menu the weights add up to 23.65: a pick of 10 passes
        // HoldKeys (6, leaving 4) and Click (3, leaving 1) and lands in Drag (4). A weight of zero
        // cannot be hit, as the pick is not negative there.
        var pick = _random.Range(0, moves.Sum(move => move.Weight));
        foreach (var (weight, act) in moves)
        {
            if (pick < weight)
            {
                act();
                return;
            }

            pick -= weight;
        }

        // Rounding in the subtractions can leave the pick just past the last weight, and then the
        // move is a wait.
        Idle();
    }

    /// <summary>Counts each panel and popup as it comes up.</summary>
    private void CountScreens()
    {
        // No popup service in the active scene's container counts as no popups.
        var popups = Resolve<PopupService>()?.popupAnchor.GetAllInChildren<BasePopup>().Where(popup => !popup.IsDestroyed)
            .Select(popup => popup.SceneObject.Name) ?? [];
        var screens = Panels.Skip(1).Where(name => _game.FindActive(name) is not null).Concat(popups).ToHashSet();
        // A popup that stays up over ten moves counts once. One that closes and comes back between
        // two calls is not counted again, nor is a second one of the same name.
        foreach (var screen in screens.Except(_screens))
        {
            Visit(screen);
        }

        _screens = screens;
    }

    private void HoldKeys()
    {
        // The upper bound is exclusive, so one to three keys are drawn, and a key drawn twice is
        // held once: W, W and D become W and D.
        var keys = Enumerable.Range(0, _random.Range(1, 4))
            .Select(_ => _random.Chance(0.8f) ? _random.Pick(Controls) : _random.Pick(AllKeys))
            .Distinct()
            .ToArray();
        // Nearly a third are short taps of a few frames, the rest are holds of up to three
        // seconds.
        var seconds = _random.Chance(0.3f) ? _random.Range(0.03f, 0.15f) : _random.Range(0.2f, 3);
        Note($"hold {string.Join('+', keys)} for {seconds:0.00} s");
        foreach (var key in keys)
        {
            Host.Input.Feed(key, isDown: true);
        }

        RunSeconds(seconds);
        foreach (var key in keys)
        {
            Host.Input.Feed(key, isDown: false);
        }

        // Lets the game see the keys up before the next move may press them again.
        _game.RunFrames(1);
    }

    private void Click()
    {
        var (point, button) = (RandomPoint(), _random.Chance(0.8f) ? PointerButton.Left : _random.Pick(PointerButtons));
        Note($"click {button} at {Describe(point)}");
        ClickAt(point, button);
    }

    private void Drag()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        var button = _random.Chance(0.6f) ? PointerButton.Left : _random.Pick(PointerButtons);
        var frames = _random.Range(2, 90);
        var walks = _random.Chance(0.4f);
        Note($"drag {button} from {Describe(from)} to {Describe(to)} in {frames} frames{(walks ? " holding W" : "")}");
        Host.Input.FeedPointer(from);
        Host.Input.Feed(Key.W, walks);
        // The pointer rests at the start for a frame before the button goes down, so that the drag
        // begins there and not where the last move left it.
        _game.RunFrames(1);
        Host.Input.Feed(button, isDown: true);
        // Counts from 1 up to and including frames, so that the last step is exactly the end
        // point: four frames give 0.25, 0.5, 0.75 and 1.
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.FeedPointer(Vector2.Lerp(from, to, (float)frame / frames));
            _game.RunFrames(1);
        }

        Host.Input.Feed(button, isDown: false);
        Host.Input.Feed(Key.W, isDown: false);
        _game.RunFrames(1);
    }

    private void Wheel()
    {
        var (point, notches) = (RandomPoint(), _random.Range(-3f, 3f));
        Note($"wheel {notches:0.0} at {Describe(point)}");
        Host.Input.FeedPointer(point);
        Host.Input.FeedWheel(notches);
        _game.RunFrames(_random.Range(1, 20));
    }

    /// <summary>Clicks one of the buttons that a click would reach now.</summary>
    private void PressAButton() => PressOneOf(ReachableButtons());

    /// <summary>Mostly for coins, so that the locations for sale are bought and played too.</summary>
    private void PressADebugButton() =>
        PressOneOf([.. ReachableButtons().Where(button => button.SceneObject.IsWithin(_game.FindActive("DebugMenu")!))]);

    private void PressOneOf(List<Button> buttons)
    {
        // With nothing in reach the move becomes a wait, so that game time still passes.
        if (buttons.Count == 0)
        {
            Idle();
            return;
        }

        var button = _random.Pick(buttons);
        Note($"press {Path(button.SceneObject)}");
        ClickAt(button.RectTransform.ScreenRect.Center, PointerButton.Left);
        RunSeconds(_random.Range(0.1f, 1.5f));
    }

    /// <summary>A burst of clicks and presses a frame or two apart, as from an impatient player: on buttons twice over,
    /// on whatever comes up in their place, and while scenes and popups come and go.</summary>
    private void Storm()
    {
        var count = _random.Range(3, 25);
        Note($"storm of {count} quick clicks and presses");
        for (var index = 0; index < count; index++)
        {
            // Looked up again for each click, as the one before may have closed, opened or covered
            // buttons.
            var buttons = ReachableButtons();
            var point = buttons.Count > 0 && _random.Chance(0.7f)
                ? _random.Pick(buttons).RectTransform.ScreenRect.Center
                : RandomPoint();
            if (_random.Chance(0.15f))
            {
                Host.Input.Feed(Key.Escape, isDown: true);
                _game.RunFrames(1);
                Host.Input.Feed(Key.Escape, isDown: false);
            }

            // Unlike in ClickAt, no frame runs between moving the pointer and pressing, so both
            // reach the game in the same frame.
            Host.Input.FeedPointer(point);
            Host.Input.Feed(PointerButton.Left, isDown: true);
            _game.RunFrames(1);
            Host.Input.Feed(PointerButton.Left, isDown: false);
            _game.RunFrames(_random.Range(1, 3));
        }
    }

    /// <summary>The window goes to the background and comes back, letting go of whatever was held.</summary>
    private void Minimise()
    {
        var seconds = _random.Range(0.1f, 5);
        Note($"minimise for {seconds:0.0} s");
        // Comes before the switch, so that nothing is still held when the window returns.
        Host.Input.ReleaseAll();
        Host.Display.SetInBackground(true);
        // Frames go on while the window is in the background, so errors logged there are caught as
        // well.
        RunSeconds(seconds);
        Host.Display.SetInBackground(false);
        _game.RunFrames(1);
    }

    private void Idle()
    {
        // One wait in five is long, from 2 to 20 s, which gives slow timers a chance to run out.
        var seconds = _random.Chance(0.8f) ? _random.Range(0.1f, 2) : _random.Range(2f, 20);
        Note($"wait {seconds:0.0} s");
        RunSeconds(seconds);
    }

    private void Pause()
    {
        // The button is used only if the draw favours it and it is both present and in reach;
        // otherwise Escape is pressed.
        var byKey = _random.Chance(0.5f) || _game.FindActive("PauseButton") is not { } button || !_game.IsReachable(button);
        Note(byKey ? "press Escape" : "press the pause button");
        if (byKey)
        {
            _game.Press(Key.Escape);
        }
        else
        {
            // Found again without a null check, because byKey is false only if the button was
            // there, and no frame has run since.
            ClickAt(_game.FindActive("PauseButton")!.RectTransform.ScreenRect.Center, PointerButton.Left);
        }

        RunSeconds(_random.Range(0.1f, 4));
    }

    private void Resize()
    {
        // Mostly wide sizes up to 2560x1440, the upper bounds being exclusive. About one in seven
        // is small and may be taller than it is wide, such as 400x1200.
        var size = _random.Chance(0.15f)
            ? new Vector2(_random.Range(320, 800), _random.Range(240, 1400))
            : new Vector2(_random.Range(800, 2561), _random.Range(450, 1441));
        Note($"resize to {size.X}x{size.Y}");
        Host.ScreenSize = size;
        _game.RunFrames(_random.Range(1, 30));
    }

    private void ChangeLanguage()
    {
        var language = _random.Pick(_languages);
        Note($"choose {language}");
        _game.ChooseLanguage(language);
        _game.RunFrames(_random.Range(1, 30));
    }

    /// <summary>Ten quick taps on the hidden corner of a location's HUD, which open the debug menu.</summary>
    private void TapDebugCorner()
    {
        Note("tap the top-left corner ten times");
        // Screen y runs upwards, so 20 below the top edge is the height less 20: 1060 on a screen
        // 1080 high.
        var corner = new Vector2(20, Host.ScreenSize.Y - 20);
        for (var tap = 0; tap < 10; tap++)
        {
            // A tap takes three to five frames in ClickAt, so ten take at most 50, which is under
            // a second at 60 frames a second. More frames in ClickAt or a low Fps make the taps
            // slower.
            ClickAt(corner, PointerButton.Left);
        }

        RunSeconds(0.5f);
    }

    /// <summary>Scrolls to a location's card in the menu and clicks it.</summary>
    private void EnterALocation()
    {
        var locations = options.Locations ?? [.. Resolve<ScenesConfig>()!.GetActiveGameScenes().Select(scene => scene.LocationId)];
        var location = _random.Pick(locations);
        Note($"set out for {location}");
        var name = LocationCard.NameOf(location);
        // The chosen location may have no active card in the menu, and then the move is a wait.
        if (_game.FindActive(name) is not { } card)
        {
            Idle();
            return;
        }

        if (card.GetInParents<ScrollView>() is { } scroll)
        {
            var viewport = scroll.Viewport;
            // Scrolls until the card's centre lies within the viewport, for 120 frames at most, so
            // that a card which cannot be brought into view does not hold up the run.
            for (var frame = 0; frame < 120 && !viewport.ScreenRect.Contains(card.RectTransform.ScreenRect.Center); frame++)
            {
                // Further on lies to the right or further down, and y is up.
                var (at, middle) = (card.RectTransform.ScreenRect.Center, viewport.ScreenRect.Center);
                // In a vertical list, a card at y 100 with the viewport's middle at 400 lies
                // further down, so the wheel turns by -0.2.
                var isFurtherOn = scroll.Axis == Axis.Horizontal ? at.X > middle.X : at.Y < middle.Y;
                Host.Input.FeedPointer(middle);
                Host.Input.FeedWheel(isFurtherOn ? -0.2f : 0.2f);
                _game.RunFrames(1);
            }
        }

        // Checked anew, because frames have run since the card was found and it may be gone,
        // hidden or still out of view. In that case nothing is clicked.
        if (!card.IsDestroyed && card.IsActive && _game.IsReachable(card))
        {
            ClickAt(card.RectTransform.ScreenRect.Center, PointerButton.Left);
        }

        RunSeconds(_random.Range(0.5f, 3));
    }

    /// <summary>Lets the autopilot play on for a while, so that later stages, bosses and end popups are reached too.</summary>
    private void PlayAWhile()
    {
        var scene = Host.Scenes.Active;
        var briefing = new Briefing(Host, _random.Chance(0.8f) ? Goal.Win : Goal.Lose, 1f / options.Fps, _random);
        IPilot pilot;
        try
        {
            // A scene that the autopilot has no pilot for is told by NotSupportedException, and
            // the move becomes a wait.
            pilot = AllPilots.Create(briefing);
        }
        catch (NotSupportedException)
        {
            Idle();
            return;
        }

        var seconds = _random.Range(10f, 120);
        Note($"let the autopilot play {scene.Name} for {seconds:0} s");
        using (pilot)
        {
            // The camera is there because this move has a weight only while IsInLocation holds,
            // and no frame has run since that was read.
            var hands = new Hands(Host, _game.Find<CameraController>()!.Transform, new Fingers(Host.Input, 0, _random));
            var end = Time.RealNow + seconds;
            // Stops early when the scene changes, as the pilot was made for this one, or when
            // something covers the game, which is left to the other moves.
            while (Time.RealNow < end && Host.Scenes.Active == scene && !IsCovered)
            {
                hands.Apply(pilot.Step(), 1f / options.Fps);
                _game.RunFrames(1);
            }

            // Whatever the pilot held would otherwise stay down through the moves that follow.
            hands.LetGo();
            _game.RunFrames(1);
        }
    }

    /// <summary>Goes back to the main menu by the ways a player has, and fails if that takes too long.</summary>
    private void ReachMenu()
    {
        _menuChecks++;
        Note("go back to the menu");
        Host.Input.ReleaseAll();
        // In game time, and looked at only between steps. StepTowardsMenu runs at least one frame
        // on each of its paths, so a menu that stays out of reach does end in the fault below.
        var deadline = Time.RealNow + options.SecondsToReachMenu;
        while (!IsAtMainMenu())
        {
            if (Time.RealNow > deadline)
            {
                throw new FaultFoundException(
                    $"The main menu could not be reached within {options.SecondsToReachMenu} s: {DescribeScreen()}");
            }

            StepTowardsMenu();
        }
    }

    /// <summary>
    /// The MainMenu state also holds on the menu's other screens, which are left by their
    /// BackButton, so the main panel itself must be up.
    /// </summary>
    private bool IsAtMainMenu() =>
        IsInMenu && !IsCovered && _game.FindActive("MainPanel") is not null && _game.FindActive("DebugMenu") is null;

    /// <summary>
    /// Takes one step back and returns, and the caller then looks at the screen afresh. The order
    /// of the cases runs from what lies in front to what lies behind: loading, ad, popup, debug
    /// menu, pause panel, location, menu screen. Pressing Escape in a location brings up the pause
    /// panel, for instance, whose MenuButton a later step presses.
    /// </summary>
    private void StepTowardsMenu()
    {
        var popups = Resolve<PopupService>();
        // The last popup under the anchor is taken for the top one.
        var top = popups?.popupAnchor.GetAllInChildren<BasePopup>().LastOrDefault(popup => popup is { IsDestroyed: false });
        SceneObject? target = null;
        if (_game.IsLoading)
        {
            _game.RunFrames(1);
            return;
        }

        if (_game.IsAdOnScreen)
        {
            target = _game.FindActive(FullScreenAdView.CloseButtonName);
        }
        else if (top is not null && popups!.PopupsCount > 0)
        {
            // Tries the popup's own close buttons first, then the names in WaysOut in their order,
            // then any button with Close in its name. Buttons that a click would not reach are
            // passed over at each stage.
            target = top.closeButtons.Select(button => button?.SceneObject).FirstOrDefault(IsReachable)
                ?? WaysOut.Select(name => FindActiveIn(top.SceneObject, name)).FirstOrDefault(IsReachable)
                ?? top.SceneObject.GetAllInChildren<Button>()
                    .Select(button => button.SceneObject)
                    .FirstOrDefault(button => button.Name.Contains("Close", StringComparison.Ordinal) && IsReachable(button));
            if (target is null)
            {
                // A popup without a way out of its own, such as the calendar, leaves by a click beside it or by Escape.
                Note("press Escape");
                _game.Press(Key.Escape);
                _game.RunFrames(10);
                return;
            }
        }
        else if (_game.FindActive("DebugMenu") is { } debugMenu)
        {
            target = FindActiveIn(debugMenu, "DebugMenuCloseButton");
        }
        else if (_game.FindActive("PausePanel") is { } pause)
        {
            target = FindActiveIn(pause, "MenuButton");
        }
        else if (IsInLocation)
        {
            Note("press Escape");
            _game.Press(Key.Escape);
            _game.RunFrames(10);
            return;
        }
        else if (IsInMenu)
        {
            target = _game.FindActive("BackButton");
        }

        // A window of its own may lie over the way back, such as the ad debugger over the debug menu.
        if (target is null || !IsReachable(target))
        {
            target = ReachableButtons().Select(button => button.SceneObject)
                .FirstOrDefault(button => button.Name.Contains("Close", StringComparison.Ordinal));
        }

        // With no target in reach only the frames below pass, and the next step tries again, which
        // suits a close button that comes up late.
        if (target is not null && IsReachable(target))
        {
            Note($"press {Path(target)}");
            ClickAt(target.RectTransform.ScreenRect.Center, PointerButton.Left);
        }

        _game.RunFrames(10);
    }

    /// <summary>
    /// Says in the fault what stood in the way. It is read as the fault is thrown, while the game
    /// is still running.
    /// </summary>
    private string DescribeScreen()
    {
        var popups = Resolve<PopupService>()?.popupAnchor.GetAllInChildren<BasePopup>().Where(popup => !popup.IsDestroyed)
            .Select(popup => popup.SceneObject.Name) ?? [];
        string[] panels = [.. Panels.Where(name => _game.FindActive(name) is not null)];
        return $"scene {Host.Scenes.Active.Name}, state {Resolve<GameStateManager>()?.StateMachine.CurrentState}, "
            + $"loading {_game.IsLoading}, suspended {Host.IsSuspended}, ad {_game.IsAdOnScreen}, "
            + $"popups [{string.Join(", ", popups)}], panels [{string.Join(", ", panels)}], "
            + $"buttons in reach [{string.Join(", ", ReachableButtons().Select(button => Path(button.SceneObject)))}]";
    }

    /// <summary>
    /// Buttons of the persistent scene come first, so StepTowardsMenu takes a close button there
    /// before one of the active scene.
    /// </summary>
    private List<Button> ReachableButtons() =>
    [
        .. Host.Scenes.Persistent.FindAll<Button>().Concat(Host.Scenes.Active.FindAll<Button>())
            .Where(button => button.IsInteractable && IsReachable(button.SceneObject)),
    ];

    /// <summary>
    /// Missing, destroyed and inactive objects are ruled out before the game is asked, so callers
    /// may pass the result of a search as it is.
    /// </summary>
    private bool IsReachable(SceneObject? target) => target is { IsDestroyed: false, IsActive: true } && _game.IsReachable(target);

    /// <summary>
    /// A frame runs before the press so that the pointer is already over the target, and another
    /// after the release so that the click is taken in before the caller goes on.
    /// </summary>
    private void ClickAt(Vector2 point, PointerButton button)
    {
        Host.Input.FeedPointer(point);
        _game.RunFrames(1);
        Host.Input.Feed(button, isDown: true);
        _game.RunFrames(_random.Range(1, 4));
        Host.Input.Feed(button, isDown: false);
        _game.RunFrames(1);
    }

    /// <summary>
    /// At least one frame, however short the time: at 60 frames a second 0.03 s is 1.8 and gives 2,
    /// while 0.005 s would round to none and gives 1.
    /// </summary>
    private void RunSeconds(float seconds) => _game.RunFrames(Math.Max(1, (int)MathF.Round(seconds * options.Fps)));

    private Vector2 RandomPoint() => new(_random.Range(0, Host.ScreenSize.X), _random.Range(0, Host.ScreenSize.Y));

    /// <summary>
    /// Asks the active scene's container, so the answer changes with the scene, and null means that
    /// the service is not registered there.
    /// </summary>
    private T? Resolve<T>()
        where T : class => Host.Scenes.Active.Container.TryResolve<T>();

    private void Visit(string place) => _visits[place] = _visits.GetValueOrDefault(place) + 1;

    /// <summary>
    /// Called before the input is fed, so that the move which brought on a fault is the last in the
    /// report. The 41st note pushes out the first.
    /// </summary>
    private void Note(string input)
    {
        if (_inputs.Count == InputsKept)
        {
            _inputs.Dequeue();
        }

        _inputs.Enqueue(string.Create(CultureInfo.InvariantCulture, $"{Time.RealNow:0.00} s, {Host.Scenes.Active.Name}: {input}"));
    }

    private static string Describe(Vector2 point) => FormattableString.Invariant($"({point.X:0}, {point.Y:0})");

    /// <summary>
    /// Names the parent too, unless it is a root: Play in Panel under a root gives Panel/Play,
    /// while Play directly under a root gives Play.
    /// </summary>
    private static string Path(SceneObject sceneObject) =>
        sceneObject.Parent is { } parent && parent.Parent is not null ? $"{parent.Name}/{sceneObject.Name}" : sceneObject.Name;

    /// <summary>
    /// Searches depth first, and an inactive node hides all that is below it. A node that matches
    /// wins over its descendants, and of several matches among siblings the last is taken, as with
    /// the top popup.
    /// </summary>
    private static SceneObject? FindActiveIn(SceneObject node, string name) =>
        !node.IsActive ? null
        : node.Name == name ? node
        : node.Children.Select(child => FindActiveIn(child, name)).LastOrDefault(found => found is not null);
}

/// <summary>Something that a player should never meet.</summary>
public sealed class FaultFoundException(string message) : Exception(message);

/// <param name="Fault">Null if none was met.</param>
/// <param name="Visits">How often each scene was loaded and each panel or popup came up.</param>
/// <param name="Tolerated">How often each known fault was met.</param>
public sealed record MonkeyReport(
    int Seed,
    double GameSeconds,
    double WallSeconds,
    string? Fault,
    IReadOnlyList<string> LastInputs,
    IReadOnlyDictionary<string, int> Visits,
    int MenuChecks,
    IReadOnlyDictionary<string, int> Tolerated);
