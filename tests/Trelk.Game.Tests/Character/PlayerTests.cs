/*
 * Plays the real player through death, respawn, stage skips, input locks, attacks and a moving
 * platform. CreateOptions adds a scene of three pads under the name of a real location, and Enter
 * loads it by that location's id, lets the player settle and stores it in _player. The other
 * helpers rely on that field, so Enter comes first in a test. FallUntilThePopupOpens and Skip
 * carry the player through the cycle of deaths and ads, and Record gathers the events that the
 * tests count.
 */
using Trelk.Content.Characters;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Hazards;
using Trelk.Game.Course.Platforms;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Character;

/// <summary>The real player on three pads along +X, each a checkpoint that faces that way, above twin kill boxes.</summary>
public sealed class PlayerTests : GameTest
{
    private const float PadSpacing = 30;

    private PlayerReference _player = null!;

    private PlayerWalkerController Walker => _player.SceneObject.Require<PlayerWalkerController>();

    private Vector3 Feet => _player.View.Position;

    [Fact]
    public void AFallEndsOnTheCheckpointAtRestAndFacingTheWayOn()
    {
        Enter();
        var deaths = Record<PlayerDeathEvent>();
        Host.Input.Feed(Key.A, true);
        Game.RunUntil(() => Feet.Y < -3);
        Host.Input.Feed(Key.A, false);
        // The fall is given extra speed on purpose: if the respawn kept any of it, the player
        // would drift off the checkpoint in the 30 frames that follow.
        Walker.AddMomentum(new Vector3(20, 0, 0));
        Game.RunUntil(() => deaths.Count > 0);
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.InRange(Feet.Length(), 0, 0.02f);
            Game.RunFrames(1);
        }

        // The two kill boxes fill the same space, so a single fall enters both and must still
        // count as one death.
        Assert.Single(deaths);
        Assert.Equal(90, _player.ModelAnchor.Forward.Yaw, 0.1f);
        Assert.Equal(90, _player.SceneObject.GetInChildren<Camera>()!.Transform.Forward.Yaw, 0.1f);
    }

    [Fact]
    public void EveryThirdDeathHoldsThePlayerUntilThePopupIsAnswered()
    {
        Enter();
        // The second round shows that the count of deaths starts over once the popup is answered,
        // as it again takes three falls to open it.
        for (var round = 0; round < 2; round++)
        {
            FallUntilThePopupOpens();
            var place = Feet;
            Game.RunSeconds(2);
            Assert.True(_player.Player.IsDead);
            Assert.InRange(Vector3.Distance(place, Feet), 0, 0.01f);

            Game.Click("RespawnButton");
            Game.RunSeconds(0.5f);
            Assert.Equal((false, true, null), (_player.Player.IsDead, Walker.IsGrounded(), Game.Find<LosePopup>()));
            Assert.InRange(Feet.Length(), 0, 0.02f);
        }
    }

    [Fact]
    public void OnlyAWatchedAdSkipsAStageAndSkippingTheLastOneWins()
    {
        Enter();
        var wins = Record<LevelWinEvent>();
        FallUntilThePopupOpens();
        Game.Click("SkipButton");
        // Closing the ad early earns nothing: the player is still dead two seconds later, and the
        // same popup can still be used for the real skip.
        Game.CloseAd();
        Game.RunSeconds(2);
        Assert.True(_player.Player.IsDead);

        Skip();
        Assert.Equal((1, 0), (Game.Find<CheckpointController>()!.CurrentCheckpointIndex, wins.Count));
        Assert.InRange(Vector3.Distance(Vector3.Right * PadSpacing, Feet), 0, 0.02f);

        // This skip starts from the second pad and leads to the third, which is the last, so it
        // brings the one win.
        FallUntilThePopupOpens();
        Skip();
        Assert.Single(wins);
    }

    [Fact]
    public void APopupAStunAndTheSwitchEachStopTheInput()
    {
        Enter();
        var popup = Game.Resolve<PopupService>().GetPopup<LosePopup>(PopupType.Lose)!;
        Assert.False(AnswersKeys());
        // Each block is lifted before the next is applied, so that only one of them can be the
        // cause when the keys go unanswered.
        popup.Close();
        Walker.CanMove = false;
        Assert.False(AnswersKeys());
        Walker.CanMove = true;
        _player.Stun(autoRecoverDelay: 1);
        Assert.False(AnswersKeys());
        Game.RunSeconds(1);
        Assert.True(AnswersKeys());
    }

    [Fact]
    public void APadsJumpKeepsItsSpeedAndDoesNotSwallowTheNextPress()
    {
        Enter();
        // The speed is doubled just for the call and put back before a frame runs. The height
        // reached must still be that of the doubled speed, so the jump has to carry the speed it
        // took off with.
        Walker.jumpSpeed *= 2;
        Walker.DoJump();
        Walker.jumpSpeed /= 2;
        Game.RunUntil(() => Walker.State == ControllerState.Falling);
        Assert.Equal(PlayerTuning.HeightOf(2 * PlayerTuning.JumpSpeed), Feet.Y, 0.5f);

        Game.RunSeconds(1.5f);
        // The jump above came from a call and not from the key. A first press after landing must
        // therefore count as new.
        Host.Input.Feed(Key.Space, true);
        Game.RunFrames(2);
        Assert.Equal(ControllerState.Jumping, Walker.State);
    }

    [Fact]
    public void AnAttackHasACooldownAndStaysOnTopOfTheFloor()
    {
        Enter();
        var attacks = 0;
        Walker.OnAttack += () => attacks++;
        for (var frame = 0; frame < 1.5f * Game.Fps; frame++)
        {
            Publish(new AttackEvent { InteractionState = ButtonInteractionState.Click });
            Game.RunFrames(1);
            Assert.Equal(0, Feet.Y, 0.02f);
        }

        // A click is sent on each frame for 1.5 s. With the first attack at once, two in total
        // mean a cooldown of at least 0.75 s and less than 1.5 s.
        Assert.Equal(2, attacks);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(144, 0)]
    [InlineData(30, 15)]
    [InlineData(60, -5)]
    [InlineData(144, 15)]
    public void ARiderItsPlatformAndTheCameraAreDrawnMovingAsOne(float fps, float rise)
    {
        Enter();
        Game.Fps = fps;
        var (from, travel) = (new Vector3(0, 0, 20), new Vector3(20, rise, 0));
        var platform = new Template("Ferry", ferry =>
        {
            // The box hangs 1 m below the origin and is 2 m high, so the platform's own position
            // is the height of its deck. The trigger fills the 2 m above it, where a rider stands.
            ferry.With(new RigidBody { IsKinematic = true }).Add(new BoxCollider { Center = Vector3.Down, Size = new(4, 2, 4) });
            ferry.AddChild("Riders", Vector3.Up).With(new BoxCollider { IsTrigger = true, Size = new(2) }).Add<TriggerArea>();
            ferry.Add(new MovingPlatform { Waypoints = [from, from + travel], MoveSpeed = 4 });
        }).Create(from, Quaternion.Identity).Transform;
        _player.View.Position = from;
        // Two seconds here and two measured below make 16 m at 4 m/s, while the shortest route is
        // 20 m, so the platform doesn't reach its end and turn during the test.
        Game.RunSeconds(2);

        Transform[] drawn = [platform, _player.View, _player.SceneObject.GetInChildren<Camera>()!.Transform];
        for (var frame = 0; frame < 2 * fps; frame++)
        {
            // Worked out from the drawn places before the frame runs. At 30 frames a second each
            // part must go 4 / 30 = 0.133 m along the route, to within a millimetre, so a part
            // that lags or jitters fails.
            var expected = Array.ConvertAll(drawn, part => part.Position + (travel.Normalized * 4 / fps));
            Game.RunFrames(1);
            Assert.All(drawn, (part, index) => Assert.InRange(Vector3.Distance(expected[index], part.Position), 0, 0.001f));
        }

        Assert.Equal(platform.Position.Y, Feet.Y, 0.02f);
    }

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        // The pads take the name of a real location and stand ahead of the usual scenes, so
        // loading that location's id opens them.
        return options with { Scenes = [new SceneDefinition(nameof(LocationId.RainbowTrelk), BuildPads), .. options.Scenes] };
    }

    private static void BuildPads(Scene scene)
    {
        new LocationFrame("pads", new Atmosphere(), MenuMusic.Loop).Build(scene);
        for (var index = 0; index < 3; index++)
        {
            var pad = scene.Add($"Stage{index}", Vector3.Right * PadSpacing * index);
            // A yaw of 90° turns the pad's forward to +X, toward the next pad. The tests expect
            // the same 90° of the model and the camera after a respawn.
            pad.Transform.EulerAngles = new Vector3(0, 90, 0);
            pad.AddChild("Floor", Vector3.Down).Add(new BoxCollider { Size = new Vector3(6, 2, 6) });
            pad.AddChild("Checkpoint").With(new BoxCollider { IsTrigger = true, Size = new Vector3(4) }).Add<SpawnCheckpoint>();
        }

        for (var twin = 0; twin < 2; twin++)
        {
            scene.Add("Abyss", Vector3.Down * 8)
                .With(new BoxCollider { IsTrigger = true, Size = new Vector3(500, 1, 500) }).Add<KillBox>();
        }
    }

    private void Enter()
    {
        StartInMenu().Resolve<ScenesManager>().LoadScene(LocationId.RainbowTrelk);
        Game.WaitUntilLoaded();
        Game.RunSeconds(1);
        _player = Game.Find<PlayerReference>()!;
    }

    /// <summary>
    /// S stays down through the respawns, so the player walks off again after each one until the
    /// third death opens the popup. The count starts at this call, which makes 3 right in later
    /// rounds too.
    /// </summary>
    private void FallUntilThePopupOpens()
    {
        var deaths = Record<PlayerDeathEvent>();
        Host.Input.Feed(Key.S, true);
        Game.RunUntil(() => Game.Find<LosePopup>() is not null);
        Host.Input.Feed(Key.S, false);
        Game.RunFrames(2);
        Assert.Equal(3, deaths.Count);
    }

    private void Skip()
    {
        Game.Click("SkipButton");
        Game.WatchAd();
        Game.RunSeconds(2);
    }

    /// <summary>
    /// Presses W and Space for five frames and releases them for five, so no key is left down for
    /// the next check. Walking or jumping more than 1 cm counts as an answer.
    /// </summary>
    private bool AnswersKeys()
    {
        var start = Feet;
        foreach (var isDown in new[] { true, false })
        {
            Host.Input.Feed(Key.W, isDown);
            Host.Input.Feed(Key.Space, isDown);
            Game.RunFrames(5);
        }

        return Vector3.Distance(start, Feet) > 0.01f;
    }
}
