/*
 * Drives the debug menu, its keys, the skin cycler and the screenshot capture through a running
 * game. Most tests start in the menu or enter a course, set DebugInputsEnabled on the resolved
 * settings, send input and read the outcome from the scene or the host display. The switch belongs
 * to the running game, so it has to be set after the start and before the key press. Labels, file
 * names and collection texts are checked by direct calls without any input.
 */
using Trelk.Content;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Input;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Debugging;
using Trelk.Game.Framework.Locations;
using Trelk.Services.Ads.Local;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Framework.Debugging;

public sealed class DebugToolsTests : GameTest
{
    /// <summary>
    /// Ten taps show the menu, and each further tap in the same window flips it again: the 11th
    /// hides it and the 12th shows it. A tap at 3.2 seconds is too late for the nine before it but
    /// opens a new window as its first tap, so ten from there suffice. At 0.35 seconds apart the
    /// tenth would come 3.15 seconds after the first, outside the window, although the gaps are
    /// short.
    /// </summary>
    public static TheoryData<float[], bool> TapSequences => new()
    {
        { Taps(9, every: 0.1f), false },
        { Taps(10, every: 0.1f), true },
        { Taps(11, every: 0.1f), false },
        { Taps(12, every: 0.1f), true },
        { [.. Taps(9, every: 0.1f), 3.2f], false },
        { [.. Taps(9, every: 0.1f), .. Taps(10, every: 0.1f, from: 3.2f)], true },
        { Taps(30, every: 0.35f), false },
    };

    [Theory]
    [MemberData(nameof(TapSequences))]
    public void OnlyEnoughTapsWithinAWindowFromTheFirstFlipTheMenu(float[] tapTimes, bool isShown)
    {
        var (opener, menu) = AddOpener();
        var now = 0f;
        foreach (var time in tapTimes)
        {
            // The times are absolute, so the game runs just the difference since the previous tap;
            // the first tap at 0 waits for nothing.
            Game.RunSeconds(time - now);
            now = time;
            opener.OnClick();
        }

        Assert.Equal(isShown, menu.IsActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDebugKeysActOnlyWithTheSwitchOn(bool isEnabled)
    {
        var (_, menu) = AddOpener();
        Game.Resolve<DebugSettings>().DebugInputsEnabled = isEnabled;

        Game.Press(Key.T);
        Game.Press(Key.P);
        Game.Press(Key.Tab);

        // The menu starts hidden, the cursor free and the capture list empty, so with the switch
        // off all three must be as they were.
        Assert.Equal(isEnabled, menu.IsActiveSelf);
        Assert.Equal(isEnabled, Host.Display.IsCursorLocked);
        Assert.Equal(isEnabled ? 1 : 0, Host.Display.Captures.Count);

        // R is a course's key.
        EnterCourse();
        // EnterCourse starts the game again, so the switch is set once more on the settings now in
        // force.
        Game.Resolve<DebugSettings>().DebugInputsEnabled = isEnabled;
        var deaths = Record<PlayerDeathEvent>();
        Game.Press(Key.R);
        Assert.Equal(isEnabled ? 1 : 0, deaths.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDebugKeysShipOffAndTheOptionTurnsThemOnForTheRun(bool debugInputs)
    {
        // The off case calls CreateOptions without the argument, so it tests the default and not
        // merely an explicit false.
        var options = debugInputs ? TrelkGame.CreateOptions(debugInputs: true) : TrelkGame.CreateOptions();
        using var game = new GameDriver(options with { DataFolder = Folder, WallClock = WallClock });
        Assert.Equal(debugInputs, game.Resolve<DebugSettings>().DebugInputsEnabled);
    }

    [Fact]
    public void TheTapSequenceOpensTheMenuOfACourseWhoseButtonsWork()
    {
        EnterCourse();
        var target = Game.FindActive("DebugTapTarget")!;
        for (var tap = 0; tap < 10; tap++)
        {
            Game.ClickAt(target.RectTransform.ScreenRect.Center);
        }

        // The amount is compared with what the player had before the click, so the test does not
        // depend on the starting balance.
        var coins = Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!;
        var before = coins.ValueInt;
        Game.Click("AddCoins100");
        Assert.Equal(before + 100, coins.ValueInt);

        Game.Click("FpsToggle");
        Game.RunSeconds(1);
        var fps = Game.FindActive("FpsLabel")!.Require<Label>();
        Assert.Matches(@"^\d+ FPS$", fps.Text);

        // Hidden and shown again, it goes on measuring.
        Game.Click("FpsToggle");
        Game.Click("FpsToggle");
        // Clearing the label proves that the next match comes from a fresh measurement and not
        // from the text left by the first one.
        fps.Text = "";
        Game.RunSeconds(1);
        Assert.Matches(@"^\d+ FPS$", fps.Text);

        // The console starts shown in a debug build and hidden in a release build; its button turns it over.
        var isShownAtFirst = Game.FindActive("InGameConsole") is not null;
        Game.Click("ConsoleToggle");
        Assert.NotEqual(isShownAtFirst, Game.FindActive("InGameConsole") is not null);
        // If the console was visible at first, the click above has hidden it, so a second click
        // brings it back. Either way it is shown when the line is logged.
        if (isShownAtFirst)
        {
            Game.Click("ConsoleToggle");
        }

        Log.Info("A line for the console");
        Game.RunFrames(1);
        Assert.EndsWith("A line for the console", Game.FindActive("InGameConsole")!.GetInChildren<Label>()!.Text);

        Game.Click("AdDebugger");
        Assert.True(Game.Resolve<LocalAdMediation>().IsDebuggerOpen);
    }

    [Fact]
    public void AStageButtonStoresItsCheckpointAndTakesThePlayerThere()
    {
        EnterCourse();
        var controller = Host.Scenes.Active.Find<CheckpointControllerBase>()!;
        var menu = Host.Scenes.Active.Find<GameDebugMenu>()!;
        menu.SceneObject.SetActive(true);
        // The stage buttons are read only after the menu has been active for a frame; there must
        // be one for each checkpoint, in the same order.
        Game.RunFrames(1);
        var buttons = menu.stagesContentParent.Children;
        Assert.Equal(controller.Checkpoints.Count, buttons.Count);

        var target = controller.Checkpoints[3];
        Game.RunFrames(3);
        Game.ClickAt(buttons[3].RectTransform.ScreenRect.Center);
        Game.RunFrames(3);

        Assert.Equal(3, controller.CurrentCheckpointIndex);
        var player = Host.Scenes.Active.Find<Player>()!.SceneObject.Transform.Position;
        // The player need not stand exactly on the checkpoint; up to 3 units away counts as having
        // arrived.
        Assert.InRange(Vector3.Distance(player, target.SceneObject.Transform.Position), 0, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSkinCyclerKeysStepOneEquipperOnlyWithTheSwitchOn(bool isEnabled)
    {
        EnterCourse();
        Game.Resolve<DebugSettings>().DebugInputsEnabled = isEnabled;
        var equippers = Host.Scenes.Active.FindAll<ISkinEquipper>();
        // ToList copies the indices now; a lazy query would read them after the key presses and
        // find no change.
        var before = equippers.Select(equipper => equipper.CurrentSkinIndex).ToList();

        Game.Press(Key.Digit2);
        Game.Press(Key.Equal);

        var changed = equippers.Where((equipper, index) => equipper.CurrentSkinIndex != before[index]).ToList();
        Assert.Equal(isEnabled ? 1 : 0, changed.Count);
        Game.Press(Key.Minus);
        // Minus undoes the step that Equal made. With the switch off nothing moved, so the same
        // comparison holds for both cases.
        Assert.Equal(before, equippers.Select(equipper => equipper.CurrentSkinIndex));
    }

    /// <summary>
    /// The first checkpoint of a name stays bare and later ones count the earlier uses. Bridge in
    /// between does not restart the count, so the last Stage, with three before it, becomes
    /// Stage.3.
    /// </summary>
    [Fact]
    public void TheCheckpointsOfAStageAreNumberedAfterItsName() => Assert.Equal(
        ["Stage", "Stage.1", "Stage.2", "Bridge", "Stage.3"],
        GameDebugMenu.LabelsFor(["Stage", "Stage", "Stage", "Bridge", "Stage"]));

    /// <summary>
    /// The fifth of March gives 05-03 after the year. A factor of 0 marks the undefined enum value,
    /// for which SizeFactorOf must throw instead of falling back to some size.
    /// </summary>
    [Theory]
    [InlineData(ScreenshotUpscaleType.NoScale, 1)]
    [InlineData(ScreenshotUpscaleType.Upscale4K, 2)]
    [InlineData((ScreenshotUpscaleType)7, 0)]
    public void AScreenshotIsNamedDayBeforeMonthAndEnlargedByItsType(ScreenshotUpscaleType type, int factor)
    {
        Assert.Equal("Screenshot_2025-05-03_14-07-09.png", ScreenshotCapture.FileNameAt(new(2025, 3, 5, 14, 7, 9)));
        if (factor == 0)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => ScreenshotCapture.SizeFactorOf(type));
        }
        else
        {
            Assert.Equal(factor, ScreenshotCapture.SizeFactorOf(type));
        }
    }

    [Fact]
    public void AScreenshotFolderThatCannotBeMadeIsAWarning()
    {
        var folder = Path.GetFullPath(Path.Join(AppFolders.AppDataFolder, "..", ScreenshotCapture.ScreenshotFolderName));
        // A file cannot be written where a folder of the same path exists. This delete is not
        // recursive, so it throws if the folder still holds anything.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder);
        }

        // A file where the folder should be refuses the folder, as a folder that the player may not write to would.
        File.WriteAllText(folder, "");
        try
        {
            StartInMenu().Resolve<DebugSettings>().DebugInputsEnabled = true;

            Game.Press(Key.P);

            Assert.Empty(Host.Display.Captures);
            Assert.Empty(Game.Errors);
            Assert.Contains(Game.Entries, entry => entry.Level == LogLevel.Warning
                && entry.Message.StartsWith("The screenshot could not be saved", StringComparison.Ordinal));
        }
        finally
        {
            // The blocking file must go even when an assertion fails, or later tests could not
            // create the screenshot folder.
            File.Delete(folder);
        }
    }

    [Fact]
    public void TheScreenshotKeyAsksForAPictureBesideTheGamesOwnFolder()
    {
        StartInMenu().Resolve<DebugSettings>().DebugInputsEnabled = true;

        Game.Press(Key.P);

        var capture = Assert.Single(Host.Display.Captures);
        Assert.True(Directory.Exists(Path.GetDirectoryName(capture.Path)));
        var beside = Path.GetFullPath(Path.Join(AppFolders.AppDataFolder, "..", "Screenshots"));
        Assert.Equal(beside, Path.GetDirectoryName(capture.Path));
        // The expected name is rebuilt from the test's own clock, which must still read the same
        // second as when the key was pressed.
        Assert.Equal(ScreenshotCapture.FileNameAt(WallClock.GetLocalNow().DateTime), Path.GetFileName(capture.Path));
    }

    /// <summary>
    /// A null collection reads as the word null, but a null element leaves an empty place between
    /// its commas. The dictionary keeps b before a, so its entries are not sorted by key.
    /// </summary>
    [Fact]
    public void CollectionsReadAsBracedLists()
    {
        Assert.Equal("null", DebugUtils.ToString((int[]?)null));
        Assert.Equal("{}", DebugUtils.ToString(Array.Empty<string>()));
        Assert.Equal("{1, , 2.5}", DebugUtils.ToString(new object?[] { 1, null, 2.5 }));
        Assert.Equal("null", DebugUtils.ToString((Dictionary<string, int>?)null));
        Assert.Equal("{b:2, a:1}", DebugUtils.ToString(new Dictionary<string, int> { ["b"] = 2, ["a"] = 1 }));
    }

    /// <summary>
    /// For example, three taps every 0.1 from 3.2 come at 3.2, 3.3 and 3.4.
    /// </summary>
    private static float[] Taps(int count, float every, float from = 0) =>
        [.. Enumerable.Range(0, count).Select(index => from + (index * every))];

    /// <summary>
    /// The menu starts hidden, so an odd number of flips leaves it shown. The frame at the end lets
    /// the new objects settle before any input arrives.
    /// </summary>
    private (GameDebuggerOpener Opener, SceneObject Menu) AddOpener()
    {
        StartInMenu();
        var screen = Host.Scenes.Active.AddScreen("Tools");
        var menu = screen.AddRect("Menu");
        var opener = screen.AddRect("Opener").With(new Button())
            .Add(new GameDebuggerOpener { debugMenu = menu });
        menu.SetActive(false);
        Game.RunFrames(1);
        return (opener, menu);
    }

    private void EnterCourse()
    {
        StartInMenu();
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.RainbowTrelk)!);
        Game.RunFrames(5);
    }
}
