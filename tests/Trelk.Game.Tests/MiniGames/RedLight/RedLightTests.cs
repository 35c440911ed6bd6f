/*
 * Plays the red light mini-game as a player would and checks who is caught, when time runs out,
 * and what follows a loss: a skip, a retry or a replaced popup. Each test may first swap the
 * config, then calls Enter, and then waits with UntilState for a light to begin, which gives a
 * known moment from which to count seconds. Players are moved by teleport or by a held key, and
 * the outcome is read from the controller, the timer view and the lose popup. Two tests add bots
 * and follow those instead.
 */
using Trelk.Content.Arenas.RedLight;
using Trelk.Engine.Input;
using Trelk.Engine.Localization;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.RedLight;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.MiniGames.RedLight;

/// <summary>Rounds on the real field, with lights of fixed lengths so that each moment can be picked out.</summary>
public sealed class RedLightTests : GameTest
{
    /// <summary>
    /// Short uses these as the shortest and, unless told otherwise, the longest light, so waits can
    /// be worked out from them.
    /// </summary>
    private const float Green = 2;
    private const float Red = 2;

    /// <summary>
    /// The project build takes this through the lambda in CreateOptions, so a test that wants other
    /// timings assigns it before Enter.
    /// </summary>
    private RedLightConfig _config = Short(roundDuration: 60);

    /// <summary>
    /// This lookup and those below run again on each use, so after a retry they give the objects of
    /// the new round and not those of the old one.
    /// </summary>
    private RedLightGameController Controller => Game.Find<RedLightGameController>()!;

    private RedLightTimerView Hud => Game.Find<RedLightTimerView>()!;

    private Player Player => Game.Find<Player>()!;

    private RigidBody Body => Player.SceneObject.Require<RigidBody>();

    private LosePopup? Lost => Game.Find<LosePopup>();

    private string ReasonShown => Lost!.messageText!.SceneObject.Require<LocalizedLabel>().Term;

    /// <summary>
    /// The first two rows bracket the allowed distance between 0.2 and 0.3. The third moves after
    /// the red light's 2 s but before the check, which still counts; the last moves 0.5 s after the
    /// check, when even 0.6 goes unpunished.
    /// </summary>
    public static TheoryData<float, float, bool> Movements => new()
    {
        // How far the player is moved, how long after the red light begins, and whether that is caught.
        { 0.2f, 0.5f, false },
        { 0.3f, 0.5f, true },
        { 0.3f, Red + 0.5f, true },
        { 0.6f, Red + RedLightGameController.JudgingDelay + 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Movements))]
    public void WhoeverMovesTooFarBeforeTheCheckIsCaught(float metres, float after, bool isCaught)
    {
        Enter();
        UntilState(RedLightState.RedLight);
        Game.RunSeconds(after);
        Body.Teleport(Body.Position + (Vector3.Right * metres));
        // Ends 0.3 s past the check, counted from the start of the red light: with a move at 0.5 s
        // and a delay of 1 s, that is 2 + 1 + 0.3 - 0.5 = 2.8 s more.
        Game.RunSeconds(Red + RedLightGameController.JudgingDelay + 0.3f - after);

        Assert.Equal(isCaught, Lost is not null);
        Assert.Equal(isCaught, !Controller.Players.Contains(Player.SceneObject.Require<RedLightPlayer>()));
        if (isCaught)
        {
            Assert.Equal(RedLightLocalizationKeys.CaughtMoving, ReasonShown);
            var stoppedAt = Hud.timerLabel.Text;
            // Longer than two whole seconds, so a clock that still ran would show another number.
            Game.RunSeconds(2.5f);
            Assert.Equal(stoppedAt, Hud.timerLabel.Text);
        }
    }

    [Fact]
    public void TheTimeLimitCountsFromWhenTheClockFirstShows()
    {
        // Lights of 2 s and checks 1 s after the red: the round is judged 5 s and 10 s after the clock starts.
        _config = Short(roundDuration: 7, startCountdown: 3);
        Enter();
        UntilState(RedLightState.GreenLight);
        Game.RunSeconds(5.5f);
        // The judgement at 5 s has passed without a loss, and 7 - 5.5 = 1.5 s are left, which the
        // label shows as whole seconds.
        Assert.Null(Lost);
        Assert.Equal("1", Hud.timerLabel.Text);

        // Brings the clock to 10.5 s. The limit of 7 s falls between the judgements at 5 s and 10
        // s, so this wait reaches past the second one.
        Game.RunSeconds(5);
        Assert.NotNull(Lost);
        Assert.Equal("0", Hud.timerLabel.Text);
        Assert.Equal(RedLightLocalizationKeys.OutOfTime, ReasonShown);
    }

    [Fact]
    public void TheBarrierHoldsThePlayersInThePenUntilTheStart()
    {
        Enter();
        // The key stays down through the countdown and beyond, so the same push that is held back
        // here carries the player out once the light is green.
        Host.Input.Feed(Key.W, isDown: true);
        Game.RunUntil(() => Controller.State == RedLightState.GreenLight);
        // The pen ends near z = 0; the 0.2 leaves room for the body to lean on the barrier.
        Assert.InRange(Body.Position.Z, -RedLightArena.PenDepth, 0.2f);

        Game.RunSeconds(1);
        Assert.True(Body.Position.Z > 2, "It opens at the start.");
    }

    [Fact]
    public void ASkipAfterBeingCaughtWinsAndFreesThePlayer()
    {
        Enter();
        GetCaught();
        Game.Click("SkipButton");
        Game.WatchAd();
        Game.RunSeconds(1);

        Assert.NotNull(Game.Find<WinPopup>());
        Assert.NotEqual(CharacterState.Stunned, Player.SceneObject.Require<PlayerReference>().animatorController!.CurrentState);
        // A win popup alone would not prove that the controls are back, so a key is pressed and
        // read through CharacterInput.
        Host.Input.Feed(Key.W, isDown: true);
        Game.RunFrames(2);
        Assert.True(Host.Scenes.Active.Container.Resolve<CharacterInput>().GetVerticalMovementInput() > 0);
    }

    [Fact]
    public void BeingCaughtReplacesALosePopupThatIsStillOpen()
    {
        Enter();
        // Opened by hand before any loss, which also means that GetCaught would not do here: its
        // wait for some lose popup would end at once. The wait below asks for a different popup.
        var stale = Game.Resolve<PopupService>().GetPopup<LosePopup>(PopupType.Lose, toDestroyPrevious: false)!;
        UntilState(RedLightState.RedLight);
        Body.Teleport(Body.Position + Vector3.Forward);
        Game.RunUntil(() => Lost is { } popup && popup != stale);

        Assert.True(stale.SceneObject.IsDestroyed);
        // Both scenes are searched, so a leftover popup is counted wherever it was put.
        Assert.Single([.. Host.Scenes.Persistent.FindAll<LosePopup>(), .. Host.Scenes.Active.FindAll<LosePopup>()]);
    }

    [Fact]
    public void TryingAgainStartsAFreshRound()
    {
        Enter();
        GetCaught();
        Game.Click("RespawnButton");
        // The state alone could be met by a round whose popup is still up, so both must hold
        // before the new player is looked for among the players.
        Game.RunUntil(() => Game.Find<RedLightGameController>() is { State: RedLightState.PlayersConnecting } && Lost is null);
        Assert.Contains(Player.SceneObject.Require<RedLightPlayer>(), Controller.Players);
    }

    [Fact]
    public void TheLightIsNamedByItsState()
    {
        Enter();
        foreach (var state in (RedLightState[])[RedLightState.GreenLight, RedLightState.RedLight])
        {
            UntilState(state);
            Assert.Equal(state.ToString(), Hud.progressBarLabel.Text);
        }
    }

    [Fact]
    public void BotsRaceTheLightsAndThoseCaughtStandStill()
    {
        // Greens of 2 to 5 s and reds of 2 to 3 s make the lights uneven, so that some bots finish
        // and others are caught.
        _config = Short(roundDuration: 50, longestGreen: 5, longestRed: 3);
        Enter(bots: 15);
        var bots = Host.Scenes.Active.FindAll<RedLightBotController>();
        Assert.Equal(15, bots.Count);

        // Holds the place where each bot was first seen stunned; later polls never overwrite it.
        Dictionary<RedLightBotController, Vector3> caughtAt = [];
        Game.RunUntil(
            () =>
            {
                foreach (var bot in bots)
                {
                    if (!bot.IsDestroyed && bot.IsStunned && !caughtAt.ContainsKey(bot))
                    {
                        caughtAt[bot] = bot.Transform.Position;
                    }
                }

                // Runs at each poll and not once at the end, so a caught bot that drifts more than
                // 0.3 fails even if it comes back.
                Assert.All(caughtAt, caught => Assert.InRange(Vector3.Distance(caught.Value, caught.Key.Transform.Position), 0, 0.3f));
                // The player is never moved in this test, so the round goes on until a lose popup
                // comes up for them; 80 s leaves room beyond the 50 s limit.
                return Lost is not null;
            },
            timeoutSeconds: 80);

        // A bot that gets through is removed from the scene, so being destroyed counts as having
        // finished.
        var finished = bots.Count(bot => bot.IsDestroyed);
        Assert.True(finished > 0, "Some get through.");
        Assert.True(caughtAt.Count > 0, "Some are caught.");
        Assert.All(bots.Where(bot => !bot.IsDestroyed), bot => Assert.True(bot.IsStunned || bot.Transform.Position.Z > 0, "None is left in the pen."));
    }

    [Fact]
    public void ABotThatDiesGoesBackToTheStartAndWaitsForTheNextGreen()
    {
        Enter(bots: 1);
        var bot = Host.Scenes.Active.Find<RedLightBotController>()!;
        UntilState(RedLightState.GreenLight);
        // Halfway through the green the bot is on its way, and 1 s of the same green is left when
        // it dies.
        Game.RunSeconds(Green / 2);
        bot.Die();
        Game.RunFrames(2);
        var start = bot.Transform.Position;

        Assert.InRange(Vector3.Distance(start, Host.Scenes.Active.Find<CheckpointControllerBase>()!.FirstCheckpoint!.Position), 0, 0.2f);
        Assert.False(bot.IsMovingToPoint);
        // UntilState first lets the current green end, so this is the next one, and the bot must
        // have stood still through the rest of the old green and the whole red.
        UntilState(RedLightState.GreenLight);
        Assert.InRange(Vector3.Distance(start, bot.Transform.Position), 0, 0.1f);
        Game.RunSeconds(Green);
        Assert.True(bot.Transform.Position.Z - start.Z > 1, "It runs again on green.");
    }

    protected override HostOptions CreateOptions() => base.CreateOptions().WithConfig(() => _config);

    private static RedLightConfig Short(int roundDuration, int startCountdown = 1, float longestGreen = Green, float longestRed = Red) => new()
    {
        StartCountdown = startCountdown,
        RoundDuration = roundDuration,
        MinGreenLightTime = Green,
        MaxGreenLightTime = longestGreen,
        MinRedLightTime = Red,
        MaxRedLightTime = longestRed,
    };

    private void Enter(int bots = 0)
    {
        // The same number fills both halves of the pair, so a test gets exactly as many bots as it
        // asks for.
        EnterMiniGame(LocationId.RedLight, (bots, bots), frames: 2);
    }

    /// <summary>
    /// Waits for the beginning of a light, never its middle: if the state already holds, it must
    /// first be left and then come round again. Callers count their seconds from the return, so
    /// returning at once would make their timings wrong.
    /// </summary>
    private void UntilState(RedLightState state)
    {
        if (Controller.State == state)
        {
            Game.RunUntil(() => Controller.State != state);
        }

        Game.RunUntil(() => Controller.State == state);
    }

    private void GetCaught()
    {
        UntilState(RedLightState.RedLight);
        // One unit is well over the 0.3 that Movements shows to be caught, and it is done as soon
        // as the light turns red.
        Body.Teleport(Body.Position + Vector3.Forward);
        Game.RunUntil(() => Lost is not null);
    }
}
