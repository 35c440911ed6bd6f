/*
 * Drives the round through its phases with a player who is put on a chosen side, and checks the
 * rules that tie the round, its events, its popups and the players together. Most tests enter, run
 * until the phase that allows the action, act, and let a few frames pass before reading the
 * result. The order matters, since the same action is accepted in one phase and refused in
 * another.
 */
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.HideNSeek;
using Trelk.Game.UI.Panels;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.MiniGames.HideNSeek;

public sealed class HideNSeekRoundTests : HideNSeekTest
{
    [Theory]
    [InlineData(HideNSeekRole.Hider, 4, 3)]
    [InlineData(HideNSeekRole.Seeker, 5, 2)]
    public void TheBotsFillBothTeamsAroundThePlayer(HideNSeekRole role, int hiderBots, int seekerBots)
    {
        // The teams are always five hiders and three seekers with the player counted in: 4 + 1 and
        // 3 as a hider, 5 and 2 + 1 as a seeker.
        EnterAs(role);
        var counts = Record<HideNSeekTeamCountEvent>();
        RunUntil(HideNSeekGamePhase.InitSecondStage);

        Assert.Equal(hiderBots, HiderBots.Count);
        Assert.Equal(seekerBots, SeekerBots.Count);
        // Only the last event is compared, as the counts change while the teams fill up.
        Assert.Equal(new HideNSeekTeamCountEvent(5, 3), counts[^1]);
    }

    [Fact]
    public void TheRoundMakesTheOnePlayerAtItsSpawnAndTheSceneHandsItOutByName()
    {
        Enter();
        var player = Assert.Single(Host.Scenes.Active.FindAll<PlayerReference>());

        Assert.Same(Round.playerSpawnPoint.SceneObject, player.SceneObject.Parent);
        Assert.Same(Local, player.SceneObject.Require<HideNSeekPlayer>());
        Assert.True(Local.isLocalPlayer);
        // The same instance must come from the container and from the round, or code that resolves
        // the player by id would act on another one.
        Assert.Same(Local, Host.Scenes.Active.Container.ResolveId<HideNSeekPlayer>(HideNSeekMiniGame.LocalPlayerId));
    }

    [Fact]
    public void TheHealthBarFollowsTheLocalPlayersHealth()
    {
        Enter();
        var bar = Game.Find<PlayerHPSlider>()!.slider;
        Local.Health.Initialize(50);
        Game.RunFrames(1);
        Assert.Equal(0.5f, bar.Value, 0.001f);

        // Damage has to be allowed by hand here, since the round has not yet reached a phase in
        // which the test could rely on it.
        Local.Health.CanTakeDamage = true;
        Local.Health.TakeDamageSimple(35);
        // 50 - 35 leaves 15 of 100 points. No frame runs in between, so the bar has to follow the
        // change at once.
        Assert.Equal(0.15f, bar.Value, 0.001f);
    }

    [Fact]
    public void TheTimerRunsDownEachPhaseAndEndsAtNought()
    {
        EnterAs(HideNSeekRole.Hider);
        var times = Record<HideNSeekTimerMessage>();
        RunUntil(HideNSeekGamePhase.Seeking);
        // The number of messages so far is also the index of the first one sent from here on,
        // which belongs to the seeking.
        var seeking = times.Count;
        Game.RunUntil(() => Round.HasEnded, 60);

        // The first message recorded already counts the second stage. The tenth of a second allows
        // for frames that pass before a message goes out.
        Assert.InRange(times[0].TimeLeft, Config.SecondStageDuration - 0.1f, Config.SecondStageDuration);
        Assert.InRange(times[seeking].TimeLeft, Config.SeekingPhaseDuration - 0.1f, Config.SeekingPhaseDuration);
        Assert.Equal(0, times[^1].TimeLeft);
        Assert.Equal(HideNSeekRoundResult.HidersWin, Round.Result);
        Assert.True(EndPopup!.PlayerWon);
    }

    [Fact]
    public void ThePlayerHidersDeathEndsTheRoundAtOnceAndOnlyOnce()
    {
        EnterAs(HideNSeekRole.Hider);
        RunUntil(HideNSeekGamePhase.Hiding);
        Local.Health.TakeDamage(new DamageInfo { Amount = 1000 });
        // A second ending with the opposite result, before any frame has run, must not replace the
        // first.
        Round.EndRound(HideNSeekRoundResult.HidersWin);
        Game.RunFrames(2);

        Assert.Equal(HideNSeekRoundResult.SeekersWin, Round.Result);
        Assert.Equal(EndGameType.HiderLose, EndPopup!.Outcome);
        Assert.True(EndPopup.tryAgainButton.SceneObject.IsActive);
        Assert.False(EndPopup.nextButton.SceneObject.IsActive);
    }

    [Fact]
    public void ASeekerWhoseTeamStrikesDownTheLastHiderWinsAtOnce()
    {
        EnterAs(HideNSeekRole.Seeker);
        RunUntil(HideNSeekGamePhase.Seeking);
        // The loop runs over a copy, so a death that takes a hider out of Round.Hiders cannot
        // break the enumeration.
        foreach (var hider in Round.Hiders.ToList())
        {
            hider.Health.TakeDamage(new DamageInfo { Amount = 1000 });
        }

        Game.RunFrames(2);
        Assert.Equal(HideNSeekRoundResult.SeekersWin, Round.Result);
        Assert.Equal(EndGameType.SeekerWin, EndPopup!.Outcome);
        Assert.True(EndPopup.nextButton.SceneObject.IsActive);
        Assert.False(EndPopup.tryAgainButton.SceneObject.IsActive);
    }

    [Fact]
    public void TheSideCanBeSwitchedBeforeTheHidingButNotOnceItHasBegun()
    {
        EnterAs(HideNSeekRole.Hider);
        RunUntil(HideNSeekGamePhase.InitSecondStage);
        // Calls the popup's reward handler directly, so no advertisement has to be shown.
        StartPopup!.OnAdWatchedSuccessfully();
        Assert.Equal(HideNSeekRole.Seeker, Local.Role);
        Assert.Contains(Local, Round.Seekers);
        Assert.Equal(HideNSeekLocalizationKeys.YouAreSeeker, StartPopup.secondStageRoleText.Term);

        // A seeker's popup stays over the hiding; a switch now would leave a hider locked behind it.
        RunUntil(HideNSeekGamePhase.Hiding);
        Game.RunFrames(1);
        StartPopup!.OnAdWatchedSuccessfully();
        Assert.Equal(HideNSeekRole.Seeker, Local.Role);
        Assert.False(StartPopup.watchAdButton!.SceneObject.IsActive);

        RunUntil(HideNSeekGamePhase.Seeking);
        Game.RunFrames(1);
        Assert.Null(StartPopup);
    }

    [Fact]
    public void ThePlayersSwingHitsAHiderRightInFrontAndWaitsOutAPause()
    {
        EnterAs(HideNSeekRole.Seeker);
        RunUntil(HideNSeekGamePhase.Seeking);
        var hider = Round.Hiders[0];
        // With its script off the hider stays where it is, and the swing has a still target.
        hider.SceneObject.Require<HideNSeekBot_Hider>().Enabled = false;
        hider.SceneObject.Require<BotMotor>().NavAgent.Warp(hider.Transform.Position);
        // The player is set back along its own view direction, so the hider ends up 0.6 m straight
        // ahead.
        PutPlayerAt(hider.Transform.Position - (Local.characterView.Transform.Forward * 0.6f));
        Game.RunFrames(2);

        var pause = Game.Find<PauseController>()!;
        // The swing starts before the pause and lands some time after the key press, so a full
        // second of pause would let the blow through if its delay ran on unscaled time.
        Game.Press(Key.F);
        pause.Pause();
        Game.RunSeconds(1);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(Config.HiderHP, hider.Health.CurrentHP);

        pause.Resume();
        // Long enough for the rest of the swing once time runs again. Exactly one blow must land,
        // and it costs one of the counted attacks.
        Game.RunSeconds(0.6f);
        Assert.Equal(Config.HiderHP - Config.SeekerAttackDamage, hider.Health.CurrentHP);
        Assert.Equal(Config.SeekerAttackCount - 1, Local.SeekerAttacksRemaining);
    }

    [Fact]
    public void TheRoundsPopupsCloseWhenThePlayerLeavesForTheMenu()
    {
        EnterAs(HideNSeekRole.Seeker);
        RunUntil(HideNSeekGamePhase.Hiding);
        Game.Resolve<ScenesManager>().LoadScene(LocationId.MainMenuCanvas);
        // The scene's name alone is not enough to wait for, as loading may still be going on under
        // it.
        Game.RunUntil(() => Host.Scenes.Active.Name == nameof(LocationId.MainMenuCanvas) && !Host.Scenes.IsLoading, 10);
        Game.RunFrames(2);

        Assert.Null(StartPopup);
        Assert.Equal(0, Game.Resolve<PopupService>().PopupsCount);
    }

    [Fact]
    public void AHitShovesThePlayerHiderAwayFromItsAttacker()
    {
        EnterAs(HideNSeekRole.Hider);
        RunUntil(HideNSeekGamePhase.Seeking);
        var before = PlayerBody.Position;
        // The attacker stands 1 m behind on the Z axis, so the push must show as a gain in Z. The
        // height gained does not count towards the 0.8 m.
        var attacker = Host.Scenes.Active.Add("Attacker", before - Vector3.UnitZ);
        Local.Health.TakeDamage(new DamageInfo { Amount = 10, Attacker = attacker.Transform });
        Game.RunSeconds(1);

        Assert.True(PlayerBody.Position.Z - before.Z > 0.8f, $"moved {PlayerBody.Position - before}");
    }

    [Fact]
    public void ASeekerBotsStrikeDoesNotCountItsOwnBody()
    {
        EnterAs(HideNSeekRole.Hider);
        RunUntil(HideNSeekGamePhase.Seeking);
        var seeker = SeekerBots[0];
        // The bot is switched off so that the only strike is the one made by hand below.
        seeker.Enabled = false;
        string? outcome = null;

        seeker.motor.NavAgent.Warp(new Vector3(15, 0, -12));
        Game.RunFrames(2);
        // The first callback reports a struck hider and the second a strike at nothing. With no
        // hider near, the seeker's own collider is what could wrongly trigger the first.
        seeker.DoDamage(new AttackInfo(() => outcome = "hider", () => outcome = "nothing"));

        Assert.Equal("nothing", outcome);
    }

    [Fact]
    public void TheTransformButtonOnlyDisguisesAHiderThatIsFreeToMoveNextToAProp()
    {
        EnterAs(HideNSeekRole.Hider);
        // Before the hiding begins the request must be ignored.
        Local.TryTransformIntoProp();
        Assert.False(Local.IsTransformed);

        RunUntil(HideNSeekGamePhase.Hiding);
        Game.RunFrames(1);
        // The hider already wears a prop when the hiding starts, so a refused change shows as the
        // same instance and not as null.
        var first = Local.CurrentPropInstance;
        PutPlayerAt(new Vector3(-10, 0.05f, 15));
        Game.RunFrames(2);
        Local.TryTransformIntoProp();
        Assert.Same(first, Local.CurrentPropInstance);

        // The bucket by the kitchen's back door, with nothing else within reach.
        var bucket = Round.TransformableObjects.Find(prop => Vector3.Distance(prop.Transform.Position, new Vector3(2, 0, -17.5f)) < 0.1f)!;
        PutPlayerAt(bucket.Transform.Position + new Vector3(1.3f, 0.05f, 0));
        // The two frames let the new position take effect before the key is pressed.
        Game.RunFrames(2);
        Press(Key.E);
        Assert.NotSame(first, Local.CurrentPropInstance);
        Assert.True(first!.IsDestroyed);
        // The worn prop carries no colliders, which would otherwise get in the way of the body
        // that wears it.
        Assert.Empty(Local.CurrentPropInstance!.GetAllInChildren<Collider>());
    }

    private void Press(Key key) => Game.Press(key);
}
