/*
 * Checks kill parts, the kill box, coins, the pickup bar and the loop animators. Tests that need
 * the player call Enter first, while those that need just a scene stop at StartInMenu. They then
 * run game time and compare recorded events, counters or positions with what is expected.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Courses;
using Trelk.Content.Screens;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Hazards;
using Trelk.Game.Course.Motion;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.Tests.Course;

public sealed class HazardTests : CourseTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillPartKillsThePlayerAndNothingElse(bool isTrigger)
    {
        Enter();
        var (deaths, kills, place) = (Record<PlayerDeathEvent>(), 0, new Vector3(30, 20, 0));
        var hazard = Host.Scenes.Active.Add("Hazard", place)
            .With(new BoxCollider { Size = new(6, 1, 0.2f), IsTrigger = isTrigger });
        hazard.Add<KillPart>().OnKill += () => kills++;
        // The crate drops 2 m from the middle of a hazard that reaches 3 m to each side, so it
        // meets the kill part without being the player and must cause no kill.
        Host.Scenes.Active.Add("Crate", place + new Vector3(2, 1.2f, 0)).With(new BoxCollider()).Add<RigidBody>();
        Game.RunSeconds(1);
        Assert.Equal(0, kills);

        Body.Teleport(place + new Vector3(0, -1, 0.45f));
        Game.RunFrames(5);
        Assert.Equal((1, 1), (kills, deaths.Count));
    }

    [Fact]
    public void TheKillBoxFollowsThePlayerAnywhere()
    {
        Enter();
        var deaths = Record<PlayerDeathEvent>();
        // This is far outside the course, so a kill box that stayed there would not end the fall.
        Body.Teleport(new Vector3(900, 20, 900));
        Game.RunSeconds(3);
        Assert.Single(deaths);
    }

    // The game before is the other one a process can have: its payer must have left the coins' event.
    [Fact]
    public void ACoinPaysOnceInItsOwnGameAndGoesLeavingASparkleThatGoesToo()
    {
        Enter();
        // The first game's parameter is held on to, so that its value can be compared after the
        // second Enter has started another game.
        var earlier = Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!;
        var earlierCoins = earlier.ValueInt;
        Enter();
        var coins = Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!;
        var before = coins.ValueInt;
        var coin = Coins.Template.Create(Body.Position + Vector3.Up, Quaternion.Identity);
        // Three frames are enough for a coin placed on the player to be taken and its sparkle to
        // show; a second later both are gone.
        Game.RunFrames(3);
        Assert.NotNull(Game.FindActive(Coins.SparkleName));
        Game.RunSeconds(1);
        Assert.Equal((before + 5, earlierCoins, true), (coins.ValueInt, earlier.ValueInt, coin.IsDestroyed));
        Assert.Null(Game.FindActive(Coins.SparkleName));
    }

    [Fact]
    public void ThePickupBarKeepsAMaximumGivenBeforeItStartsAndStopsThere()
    {
        StartInMenu();
        var bar = Host.Scenes.Active.AddCanvas("Hud", new(1280, 720)).AddRect("Bar").Sized(260, 40).AddPickupBar();
        bar.Initialize(2, Icon.Coin);
        // Each round reads the bar and then adds a pickup. By the last reading three have been
        // added, yet the bar stays at 2/2 and a fill of 1.
        foreach (var (text, fill) in ((string, float)[])[("0/2", 0), ("1/2", 0.5f), ("2/2", 1), ("2/2", 1)])
        {
            Game.RunFrames(1);
            var controller = bar.progressBarController;
            Assert.Equal((text, fill), (controller.ProgressText!.Text, controller.ProgressBar.Value));
            bar.OnPickupCollected();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoopAnimatorGoesToAndFroAndDisablingItResetsItAndCancelsItsStart(bool isBody)
    {
        StartInMenu();
        LoopAnimator animator = isBody
            ? new ObjectLoopAnimatorRigidbody { position = new() { vector = Vector3.Up, startDelay = 1, shouldReset = true } }
            : new ObjectLoopAnimator { position = new() { vector = Vector3.Up, startDelay = 1 } };
        var moved = Host.Scenes.Active.Add("Moved", Vector3.Up * 5).With(new RigidBody { IsKinematic = true }).With(animator);
        // The start delay is 1 s, so nothing has moved after 0.5 s, and switching off drops that
        // start. Switched on again, 1 s of delay and 1 s of travel reach 6; the next second
        // returns to 5 and the one after climbs to 6, from where switching off puts it back at 5.
        foreach (var (isEnabled, seconds, height) in ((bool, float, float)[])
            [(true, 0.5f, 5), (false, 1.5f, 5), (true, 2, 6), (true, 1, 5), (true, 1, 6), (false, 0.5f, 5)])
        {
            animator.Enabled = isEnabled;
            Game.RunSeconds(seconds);
            Assert.Equal(height, moved.Transform.Position.Y, 0.01f);
        }
    }
}
