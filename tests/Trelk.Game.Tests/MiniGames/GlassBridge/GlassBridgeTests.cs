/*
 * Plays the glass bridge as the player meets it: its layout, coins and sizes, the fall through a
 * pane or a gap, the step reports, the popup after three falls and the way in from a course. Most
 * tests enter the bridge directly, with a size, coin rate or number of bots of their own, and drop
 * the player onto a chosen point instead of running there. Messages are recorded from before the
 * action they should follow, and taking the journal empties it, so a later check sees only newer
 * lines.
 */
using Trelk.Content.Courses;
using Trelk.Engine.Input;
using Trelk.Engine.Localization;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.GlassBridge;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.MiniGames.GlassBridge;

public sealed class GlassBridgeTests : GlassBridgeTest
{
    private const string FirstStep = "glass_bridge_step";

    [Fact]
    public void TheBridgeHasTenColumnsOfTwoPanesOneOfThemSafeAndTheFinishBeyondThem()
    {
        Enter();
        Assert.Equal((2, 10), (Grid.Rows, Grid.Columns));
        for (var column = 0; column < Grid.Columns; column++)
        {
            var panes = Enumerable.Range(0, Grid.Rows).Select(row => Grid.GetPlatform(row, column)!).ToList();
            Assert.Single(panes, pane => pane.IsSafe);
            Assert.All(panes, pane =>
            {
                // An unsafe pane is a trigger and so cannot carry anyone, while a safe one is
                // solid.
                Assert.Equal(!pane.IsSafe, pane.platform!.Require<BoxCollider>().IsTrigger);
                Assert.Equal(pane.Transform.Position.Z, Grid.GetPlatform(0, column)!.Transform.Position.Z);
            });
        }

        Assert.Equal(2, Checkpoints.Checkpoints.Count);
        var lastColumn = Grid.GetPlatform(0, Grid.Columns - 1)!.Transform.Position;
        Assert.Equal(lastColumn.Z + GlassBridgeGenerator.FinishDistance, Checkpoints.LastCheckpoint!.Position.Z, 0.01f);
    }

    [Fact]
    public void ThePlayerStartsInLineWithALaneAndTheBotsStartRoundThePlayer()
    {
        Enter(bots: (4, 4));
        Game.RunFrames(3);
        var player = Body.Position;
        var firstColumn = Enumerable.Range(0, Grid.Rows).Select(row => Grid.GetPlatform(row, 0)!.Transform.Position);
        Assert.Contains(firstColumn, pane => MathF.Abs(pane.X - player.X) < 0.1f);
        // Measured on the ground plane, so a difference in height between bot and player does not
        // count.
        Assert.All(Bots, bot => Assert.InRange(Vector2.Distance(
            new(bot.Transform.Position.X, bot.Transform.Position.Z), new(player.X, player.Z)), 1.5f, 3));
    }

    [Fact]
    public void RunningStraightOnFromTheStartAndJumpingAtTheEdgeLandsOnGlass()
    {
        // Both panes of a column are safe here, so the landing does not hang on which lane the
        // player starts in.
        Enter(new BridgeSize(2, 10, 1.5f, 2));
        var deaths = Record<PlayerDeathEvent>();
        var pane = Grid.GetPlatform(0, 0)!.Transform.Position;
        Game.RunSeconds(0.5f);
        Host.Input.Feed(Key.W, isDown: true);
        // The jump starts 6.5 before the middle of the first pane, and W is let go 1 before it, so
        // that the player comes down on the glass instead of running over it.
        Game.RunUntil(() => Body.Position.Z > pane.Z - 6.5f, timeoutSeconds: 3);
        Game.Press(Key.Space);
        Game.RunUntil(() => Body.Position.Z > pane.Z - 1, timeoutSeconds: 3);
        Host.Input.Feed(Key.W, isDown: false);
        Game.RunSeconds(1);

        Assert.Empty(deaths);
        Assert.InRange(Body.Position.Y, pane.Y - 0.2f, pane.Y + 1);
    }

    [Fact]
    public void ABridgeBuiltAgainReplacesThePanesAndColoursItsColumnsFromTheStartOfAPalette()
    {
        Enter();
        var old = Grid;
        Generator.GenerateBridge();
        // Gives the old panes time to be destroyed before they are checked and the new ones
        // counted.
        Game.RunFrames(2);
        Assert.NotSame(old, Grid);
        Assert.All(old.Grid.Cast<GlassPlatform>(), pane => Assert.True(pane.IsDestroyed));
        Assert.Equal(20, Host.Scenes.Active.FindAll<GlassPlatform>().Count);

        var colours = Enumerable.Range(0, Grid.Columns).Select(column => Grid.GetPlatform(0, column)!.OriginalMaterial).ToList();
        // The palette is picked by chance, so any will do as long as the first two columns match
        // its first two colours.
        Assert.Contains(Generator.colorPalettes, palette => palette.Colors[0] == colours[0] && palette.Colors[1] == colours[1]);
        // The colours repeat after three columns, so column 3 looks like column 0.
        Assert.Same(colours[0], colours[3]);
        Assert.All(Grid.Grid.Cast<GlassPlatform>(), pane => Assert.Same(colours[pane.GridPosition.X], pane.OriginalMaterial));
    }

    [Theory]
    [InlineData(3, new[] { 0, 3, 6, 9 })]
    [InlineData(1, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(0, new int[0])]
    [InlineData(-2, new int[0])]
    public void CoinsLieOnTheSafePanesOfEverySoManyColumns(int rate, int[] columns)
    {
        Enter(coinRate: rate);
        var coins = Host.Scenes.Active.FindAll<CoinPickup>();
        Assert.Equal(columns.Length, coins.Count);
        Assert.All(coins, coin =>
        {
            // A coin must have exactly one safe pane within 2 of it, which ties it to a column. At
            // a rate of 3 the ten columns give coins at 0, 3, 6 and 9; zero or a negative rate
            // gives none.
            var pane = Panes(isSafe: true).Single(pane => Vector3.Distance(pane.Transform.Position, coin.Transform.Position) < 2);
            Assert.Contains(pane.GridPosition.X, columns);
            Assert.Equal(Coins.Height, coin.Transform.Position.Y - pane.Transform.Position.Y, 0.01f);
        });
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(3, 0, 2)]
    [InlineData(5, 5, 0)]
    public void ASizeFromOutsideIsBoundedSoThatEveryColumnHasASafePane(int rows, int safe, int unsafePerColumn)
    {
        Enter(new BridgeSize(rows, 4, 1.5f, safe));
        Assert.Equal(rows, Grid.Rows);
        // Three rows with no safe pane asked for are bounded to one safe, which leaves two unsafe
        // in each of four columns, 8 in all.
        Assert.Equal(4 * unsafePerColumn, Panes(isSafe: false).Count());
        for (var column = 0; column < Grid.Columns; column++)
        {
            Assert.False(Grid.GetRandomPlatformInColumn(column, Host.Random).IsBroken);
        }
    }

    [Fact]
    public void AnUnsafePaneShattersUnderThePlayerWhoFallsToTheStartAndIsToldWhy()
    {
        Enter();
        var deaths = Record<PlayerDeathEvent>();
        var pane = Panes(isSafe: false).First(pane => pane.GridPosition.X == 2);
        PutPlayerOver(pane.Transform.Position);
        Game.RunUntil(() => pane.IsBroken, timeoutSeconds: 0.5f);
        // The pane's body is switched off when it breaks, while the pane itself remains in the
        // grid and remembers that it is broken.
        Assert.False(pane.platform!.IsActiveSelf);
        Assert.NotNull(Game.FindActive("GlassShatter"));

        Game.RunUntil(() => deaths.Count > 0, timeoutSeconds: 1.5f);
        Game.RunFrames(3);
        Assert.InRange(Vector3.Distance(Body.Position, Checkpoints.FirstCheckpoint!.Position), 0, 0.5f);
        var toast = Game.FindActive("Toast")!;
        Assert.Equal(GlassBridgeTerms.FellThroughGlass, toast.GetInChildren<LocalizedLabel>()!.Term);

        // A broken pane stays broken, and nothing happens at a second touch.
        PutPlayerOver(pane.Transform.Position);
        // The recording still holds the first death, so the second one brings the count above 1.
        Game.RunUntil(() => deaths.Count > 1, timeoutSeconds: 1.5f);
        Assert.True(pane.IsBroken);
        Game.RunFrames(3);
        // The same toast object is used again. Its term now names the gap, because the pane was
        // already broken when the player came down.
        Assert.Equal(GlassBridgeTerms.FellIntoGap, toast.GetInChildren<LocalizedLabel>()!.Term);
        Assert.Equal(1, Grid.Grid.Cast<GlassPlatform>().Count(glass => glass.IsBroken));
    }

    [Fact]
    public void TheBridgeReportsItsStartAndASafePaneItsFirstStepByThePlayerEvenAfterABotStoodOnIt()
    {
        Enter(bots: (1, 1));
        Game.RunSeconds(1);
        // Also empties the journal, so the start report cannot be mistaken for the bot's step
        // below.
        Assert.Single(TakeJournal(), line => line.Contains($"{FirstStep} {{'stepNumber':0}}", StringComparison.Ordinal));
        var pane = Panes(isSafe: true).First(pane => pane.GridPosition.X == 0);
        var bot = Assert.Single(Bots);
        Game.RunUntil(() => pane.WasStepOn, timeoutSeconds: 60);
        // The bot has marked the pane as stepped on, but that must neither be reported nor use up
        // the player's own first step.
        Assert.DoesNotContain(TakeJournal(), line => line.Contains(FirstStep, StringComparison.Ordinal));
        Assert.False(bot.IsDestroyed);

        // The player visits twice and the journal is read once afterwards, so a single line shows
        // that the second visit was silent.
        for (var visit = 0; visit < 2; visit++)
        {
            PutPlayerOver(pane.Transform.Position + Vector3.Right);
            Game.RunSeconds(1);
            // Standing level with the pane a second later shows that the glass held.
            Assert.Equal(0, Body.Position.Y - pane.Transform.Position.Y, 0.15f);
            PutPlayerOver(Checkpoints.FirstCheckpoint!.Position);
            Game.RunSeconds(0.5f);
        }

        Assert.False(pane.IsBroken);
        // Step numbers are one above the column, 0 being the start, so column 0 reports 1.
        Assert.Single(TakeJournal(), line => line.Contains(FirstStep, StringComparison.Ordinal)
            && line.Contains("'stepNumber':1", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryThirdFallBringsUpTheLosePopupWhichSaysWhyAndThenRetriesOrSkipsToTheFinish(bool skips)
    {
        Enter();
        var wins = Record<LevelWinEvent>();
        var marks = Game.FindActive("Falls")!;
        // Counts the marks still whole, which is how many falls the player has left before the
        // popup.
        int Whole() => marks.GetAllInChildren<Image>().Count(image => image.SceneObject is { Name: "Whole", IsActive: true });
        // A point between the deck and the first panes, with nothing below to land on.
        var gap = new Vector3(0, 0, Checkpoints.FirstCheckpoint!.Position.Z + 11);
        for (var fall = 1; fall <= 3; fall++)
        {
            // A new recording for each fall, so the wait below cannot be met by an earlier death.
            var deaths = Record<PlayerDeathEvent>();
            PutPlayerOver(gap);
            Game.RunUntil(() => deaths.Count > 0, timeoutSeconds: 2);
            Game.RunFrames(3);
            // Goes 2, 1, 0 over the three falls.
            Assert.Equal(3 - fall, Whole());
        }

        var popups = Game.Resolve<PopupService>();
        Assert.True(popups.TryGetExistingPopup<LosePopup>(out var popup));
        Assert.Equal(GlassBridgeTerms.LostToGap, popup.messageText!.SceneObject.Require<LocalizedLabel>().Term);
        if (skips)
        {
            Game.Click("SkipButton");
            Game.WatchAd();
            Game.RunSeconds(2);
            Assert.Single(wins);
            Assert.True(popups.TryGetExistingPopup<WinPopup>(out _));
        }
        else
        {
            Game.Click("RespawnButton");
            Game.RunSeconds(1);
            // A retry closes the popup and must not count as a win.
            Assert.Equal((0, 0), (popups.PopupsCount, wins.Count));
        }

        // Both ways out give back all three marks.
        Assert.Equal(3, Whole());
    }

    [Fact]
    public void TheBridgeReachedByNextFromACourseHasItsOwnHud()
    {
        StartInMenu();
        // Whichever course comes last, the bridge follows it.
        var scenes = Game.Resolve<ScenesConfig>().Scenes;
        // Enters the location listed just before the bridge, since the Next button should lead
        // from there to the bridge.
        Game.Enter(scenes[scenes.Select(scene => scene.LocationId).ToList().IndexOf(LocationId.GlassBridge) - 1]);
        Game.RunSeconds(1);
        // Brings up the win popup directly, which spares the test from running the whole course.
        Game.Resolve<PopupService>().GetPopup<WinPopup>(PopupType.Win);
        Game.RunSeconds(1);

        Game.Click("NextButton");
        // Waits for the HUD as well as the scene, because the checks below look for what is on it.
        Game.RunUntil(() => Host.Scenes.Active.Name == nameof(LocationId.GlassBridge) && Game.FindActive("GlassBridgeHud") is not null);
        Assert.Null(Game.FindActive("Timer"));
        Assert.NotNull(Game.FindActive("Falls"));
    }
}
