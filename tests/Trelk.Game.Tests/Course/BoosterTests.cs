/*
 * Plays a real location with the booster offers switched to on-screen buttons, pickups on the
 * course, or nothing, and checks what the player gains and loses. Enter writes the remote config,
 * starts the game and puts the player on a checkpoint; AskForSpeed then opens the speed offer by
 * whichever route that mode has. The tests go on through the ad popup and compare walking speed,
 * jumps, field of view and remaining offers with the values from before. Ad behaviour is steered
 * through Conditions.Ads.
 */
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Boosters;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Boosters.Offers;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Driving;
using static Trelk.Game.Course.Boosters.Configs.BoosterSettings;

namespace Trelk.Game.Tests.Course;

public sealed class BoosterTests : GameTest
{
    private PlayerWalkerController Walker => Game.Find<PlayerWalkerController>()!;

    private BoosterManager Manager => Game.Find<BoosterManager>()!;

    private CheckpointControllerBase Checkpoints => Game.Resolve<CheckpointControllerBase>();

    private int Popups => Game.Resolve<PopupService>().PopupsCount;

    /// <summary>
    /// Reads what the game itself keeps track of, on the UI manager and on the current checkpoint,
    /// so it needs a current checkpoint to exist.
    /// </summary>
    private (int Buttons, int Pickups) Offers => (
        Game.Find<BoosterUIManager>()!.activeBoosterButtons.Count,
        ((TrelkCheckpoint)Checkpoints.CurrentCheckpoint!).boosterInstances.Count);

    [Theory]
    [InlineData("ui", 2, 0)]
    [InlineData("stages", 0, 2)]
    public void A_booster_takes_a_whole_ad_and_ends_on_time(string status, int buttons, int pickups)
    {
        Enter(status);
        var camera = Host.Rendering.MainCamera!;
        var (speed, view) = (Walker.movementSpeed, camera.FieldOfView);
        Assert.Equal((buttons, pickups), Offers);

        // The first request closes the ad at once, which must earn nothing: speed and offers stay
        // as they were after the popup is declined.
        AskForSpeed();
        Game.Click("WatchAdButton");
        Game.CloseAd();
        Game.Click("NoThanksButton");
        Assert.Equal((speed, 0, (buttons, pickups)), (Walker.movementSpeed, Popups, Offers));

        AskForSpeed();
        Game.Click("WatchAdButton");

        // Time spent on the finished ad is not taken from the booster.
        Game.RunSeconds(10);
        Game.CloseAd();
        // The booster has to outlive a death, so the player dies just after it begins.
        Game.Find<Player>()!.Die();
        // The boost must still hold at 29.7 s and be gone at 30.1 s, which brackets an end at 30
        // s.
        Game.RunSeconds(29.7f);
        Assert.Equal((speed * 1.5f, view + 12, 0), (Walker.movementSpeed, camera.FieldOfView, Popups));
        // The countdown rounds up, showing 1 with about 0.3 s to go; in the pickup mode there is
        // no such label, hence null.
        Assert.Equal(buttons > 0 ? "1" : null, Game.FindActive("Seconds")?.Get<Label>()!.Text);

        Game.RunSeconds(0.4f);
        // The used offer is gone and the other remains, so 2 / 2 leaves 1, while 0 stays 0.
        Assert.Equal((speed, (buttons / 2, pickups / 2)), (Walker.movementSpeed, Offers));
        // Speed drops at once but the field of view is given until 0.6 s later to get back to its
        // old value.
        Game.RunSeconds(0.6f);
        Assert.Equal(view, camera.FieldOfView);
    }

    [Theory]
    [InlineData("ui", 2, 0)]
    [InlineData("stages", 0, 2)]
    [InlineData("off", 0, 0)]
    public void Deaths_can_bring_the_offers_and_never_double_them(string status, int buttons, int pickups)
    {
        Enter(status, BoosterSpawnMode.SpawnOnDeath);
        Assert.Equal((0, 0), Offers);
        for (var death = 0; death < 2; death++)
        {
            Game.Find<Player>()!.Die();
            Game.RunSeconds(1);
            // Counts what is in the scene instead of using Offers, so that leftovers from the
            // first death would show up as 4 in place of 2.
            Assert.Equal((buttons, pickups), (Host.Scenes.Active.FindAll<BoosterButton>().Count, AllPickups().Count));
        }
    }

    [Theory]
    [InlineData("ui")]
    [InlineData("stages")]
    public void Offers_wait_for_an_ad_and_survive_one_that_fails(string status)
    {
        Conditions.Ads.Fills = false;
        Enter(status);
        Assert.Equal((0, 0), Offers);

        (Conditions.Ads.Fills, Conditions.Ads.Displays) = (true, false);
        // Offers are not expected at once when ads become available, only within 70 s.
        Game.RunUntil(() => Offers != (0, 0), timeoutSeconds: 70);
        AskForSpeed();
        Game.Click("WatchAdButton");
        Game.RunUntil(() => Popups == 0);
        Assert.Contains("Failed to load or display the ad.", TakeErrors());
        // A failed ad starts no booster and uses up no offer; the sum works for both modes because
        // one of the two counts is 0.
        Assert.Equal((0, 2), (Manager.activeBoosters.Count, Offers.Buttons + Offers.Pickups));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Overlapping_boosts_leave_nothing_behind(float firstSeconds, float secondSeconds)
    {
        // A speed change from elsewhere, made while boosts are running. It must survive their end,
        // so a boost has to take back its own factor and not restore a remembered speed.
        const float Strip = 1.25f;
        Enter("off");
        var (speed, jumpSpeed) = (Walker.movementSpeed, Walker.jumpSpeed);
        // Both orders are tried, so the longer boost is once the later grant and once the earlier
        // one.
        foreach (var seconds in (float[])[firstSeconds, secondSeconds])
        {
            Manager.Grant(new SpeedBoosterConfig { duration = seconds });
            Manager.Grant(new DoubleJumpBoosterConfig { duration = seconds });
            Manager.Grant(
                new DoubleJumpBoosterConfig { duration = seconds, jumpBoosterType = JumpBoosterType.Force, jumpSpeed = 15 });
        }

        Walker.movementSpeed *= Strip;
        Game.RunSeconds(1.5f);
        // At 1.5 s the one-second boosts are over and the two-second ones still hold, so the
        // factor of 2 applies once. By 2.5 s only Strip is left.
        Assert.Equal((speed * Strip * 2, 2, 15), (Walker.movementSpeed, Walker.MaxJumpCount, Walker.jumpSpeed));
        Game.RunSeconds(1);
        Assert.Equal((speed * Strip, 1, jumpSpeed), (Walker.movementSpeed, Walker.MaxJumpCount, Walker.jumpSpeed));
    }

    [Fact]
    public void The_jump_booster_gives_one_jump_in_the_air()
    {
        Enter("ui");
        Game.Click("JumpBoosterButton");
        Game.Click("WatchAdButton");
        Game.WatchAd();
        Game.RunSeconds(0.5f);
        var jumps = 0;
        Walker.OnJump += _ => jumps++;
        // Three quick presses give one jump from the ground and one in the air; the third must do
        // nothing.
        for (var press = 0; press < 3; press++)
        {
            Game.Press(Key.Space);
            Game.RunSeconds(0.15f);
        }

        Assert.Equal(2, jumps);
    }

    private List<BoosterPickup> AllPickups() => [.. Host.Scenes.Active.FindAll<BoosterPickup>()];

    private void Enter(string status, BoosterSpawnMode mode = BoosterSpawnMode.SpawnedInitially)
    {
        // The config has to be on disk before the game starts, and the spawn mode set before the
        // location is entered.
        File.WriteAllText(Folder.PathOf("remote-config.json"), $$"""{"buster_status":"{{status}}","is_bots_enabled":"false"}""");
        StartInMenu().Resolve<BoosterSettings>().SpawnMode = mode;
        Game.Enter(Game.Locations()[0]);

        // The course puts the player on its checkpoint after its first frame.
        Game.RunFrames(2);
        Checkpoints.Checkpoints[1].TeleportPlayer();
        Game.RunSeconds(2);
    }

    private void AskForSpeed()
    {
        if (Offers.Buttons > 0)
        {
            Game.Click("SpeedBoosterButton");
            return;
        }

        // Going back to the checkpoint first takes the player off the pickup, so that a second
        // request walks into it afresh.
        Checkpoints.CurrentCheckpoint!.TeleportPlayer();
        Game.RunSeconds(0.2f);
        Walker.SceneObject.Require<RigidBody>()
            .Teleport(((TrelkCheckpoint)Checkpoints.CurrentCheckpoint).boosterSpawnPoints[0].Position);
        Game.RunUntil(() => Popups == 1);
    }
}
