/*
 * Tests the walking controller on real physics: jumps, steps, slopes, edges, sensors and even
 * drawing. Spawn starts a game, lays a thin floor and creates a ScriptedWalker, whose properties
 * stand in for the keys, then keeps it in _walker for the other helpers. One frame is one physics
 * step unless a test changes the rate after Spawn. Put drops the walker somewhere new, AddBlock
 * adds obstacles, and Highest runs the game while it tracks the peak.
 */
using Trelk.Content.Characters;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Movement;
using Trelk.Game.Character.Walking;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Tests.Character;

/// <summary>A walker with the default constants on the real physics. The floor's top is at height 0 and ends at z = 10.</summary>
public sealed class WalkerTests : GameTest
{
    private const float Edge = 10;

    private ScriptedWalker _walker = null!;

    private Vector3 Feet => _walker.SceneObject.Require<RigidBody>().Position;

    [Theory]
    [InlineData(1, 3.7f)]
    [InlineData(0.04f, 2)]
    public void AJumpIsHigherWhileTheKeyIsHeldAndDoesNotRepeat(float holdSeconds, float height)
    {
        Spawn();
        var jumps = 0;
        _walker.OnJump += _ => jumps++;
        _walker.IsJumpHeld = true;
        var top = Highest(holdSeconds);
        // A long hold goes on through the landing to show that a held key doesn't jump again. A
        // short one ends here, after 0.04 × 50 = 2 steps.
        _walker.IsJumpHeld = holdSeconds >= 1;
        Assert.Equal(height, MathF.Max(top, Highest(2)), 0.1f);
        Assert.Equal((1, ControllerState.Grounded), (jumps, _walker.State));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    [InlineData(-3)]
    public void TheTuningsFiguresAreThoseOfARealJump(float rise)
    {
        PlayerTuning.Apply(Spawn(z: Edge - 1.5f)).Input = Vector2.UnitY;
        Game.RunFrames(5);
        var (start, top) = (Feet, 0f);
        _walker.IsJumpHeld = true;
        // Stops on the way down, once the feet are over 0.1 m below their peak and no higher than
        // the landing height. The start near the edge leaves open air for the landing 3 m below
        // the floor.
        Game.RunUntil(() => (top = MathF.Max(top, Feet.Y)) > Feet.Y + 0.1f && Feet.Y <= rise);
        Assert.Equal(PlayerTuning.JumpHeight, top, 0.03f);
        // The landing is noticed only at the end of a step, so the distance may run over by part
        // of a step's travel. That is why more is allowed above than below.
        Assert.InRange(Feet.Z - start.Z - PlayerTuning.ReachAt(rise), -0.03f, 0.2f);
    }

    [Theory]
    [InlineData(0.4f, 0, true)]
    [InlineData(0.4f, 70, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0.6f, 45, false)]
    public void OnlyALowStepIsWalkedOnto(float height, float heading, bool isClimbed)
    {
        Spawn().Input = new Vector2(MathF.Sin(heading * Scalar.ToRadians), MathF.Cos(heading * Scalar.ToRadians));
        AddBlock(new Vector3(-20, 0, 1), new Vector3(20, height, Edge));
        Game.RunSeconds(1.5f);
        Assert.Equal(isClimbed ? height : 0, Feet.Y, 0.02f);
        Assert.Equal(isClimbed, Feet.Z > 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void AfterLeavingALedgeItHasItsAllowedJumps(int allowed, int expected)
    {
        Spawn(z: Edge - 1).Input = Vector2.UnitY;
        _walker.AirJumps = allowed;
        var jumps = 0;
        _walker.OnJump += _ => jumps++;
        // Waits until the feet are well below the floor, so that the jumps counted are made in the
        // air.
        Game.RunUntil(() => Feet.Y < -0.5f);
        for (var change = 0; change < 8; change++)
        {
            // Flips the key eight times, which makes four presses. Even the largest allowance of 2
            // is thus asked for more often than it may be granted.
            _walker.IsJumpHeld ^= true;
            Game.RunFrames(3);
        }

        Assert.Equal(expected, jumps);
    }

    [Fact]
    public void PressingIntoAWallTakesNothingFromAJump()
    {
        PlayerTuning.Apply(Spawn()).Input = Vector2.UnitY;
        AddBlock(new Vector3(-5, 0, 1), new Vector3(5, 9, 2));
        Game.RunSeconds(0.5f);
        _walker.IsJumpHeld = true;
        Assert.Equal(PlayerTuning.JumpHeight, Highest(0.9f), 0.05f);
        Assert.Equal(ControllerState.Grounded, _walker.State);
    }

    [Fact]
    public void ItNeverHangsOnAnEdge()
    {
        Spawn();
        for (var overhang = 0f; overhang < 0.5f; overhang += 0.01f)
        {
            Put(new Vector3(0, 1, Edge + overhang));
            Game.RunSeconds(1);
            // Two outcomes are allowed: a clear fall, or standing at floor level. A body caught on
            // the rim at some height between them fails.
            Assert.True(Feet.Y < -2 || (_walker.IsGrounded() && MathF.Abs(Feet.Y) < 0.02f), $"{overhang} m out: {Feet}");
        }
    }

    [Theory]
    [InlineData(CastType.Raycast, -0.1f)]
    [InlineData(CastType.RaycastArray, 0.2f)]
    [InlineData(CastType.Spherecast, 0.3f)]
    public void EachSensorKeepsAResizedBodyOnItsFeetAsFarOutAsItReaches(CastType sensor, float overhang)
    {
        var mover = Spawn().SceneObject.Require<Mover>();
        mover.sensorType = sensor;
        mover.SetColliderHeight(3);
        // The rows go as far as each sensor still finds floor: a single ray needs the body's
        // centre over it, while the array and the sphere reach past the edge.
        Put(new Vector3(0, 1, Edge + overhang));
        Game.RunSeconds(1);
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, Edge + overhang), Feet), 0, 0.02f);
    }

    [Fact]
    public void AThinFloorStopsTheLongestFall()
    {
        Spawn();
        // The floor is only 5 cm thick. Varying the height by 0.2 m changes where the last step
        // before the landing falls, so a body that could skip through the floor has ten or so
        // chances to do so.
        for (var height = 100f; height < 102; height += 0.2f)
        {
            Put(new Vector3(0, height, 0));
            Game.RunSeconds(3);
            Assert.Equal(0, Feet.Y, 0.01f);
        }
    }

    [Fact]
    public void ACeilingEndsTheJump()
    {
        Spawn().IsJumpHeld = true;
        AddBlock(new Vector3(-5, 2.5f, -5), new Vector3(5, 3, 5));
        // The ceiling's underside is at 2.5 m, and a rise of 0.5 m leaves 2 m for the body. The
        // walker is back on the floor within 0.32 s though the key is still held, so the jump was
        // cut short.
        Assert.Equal(0.5f, Highest(0.32f), 0.05f);
        Assert.Equal(ControllerState.Grounded, _walker.State);
    }

    [Theory]
    [InlineData(25, ControllerState.Grounded)]
    [InlineData(40, ControllerState.Sliding)]
    public void ItStandsOnASlopeUpToItsLimit(float slope, ControllerState state)
    {
        Spawn().slopeLimit = 30;
        AddBlock(new Vector3(-9, 19, -9), new Vector3(9, 20, 9)).EulerAngles = new Vector3(slope, 0, 0);
        Put(new Vector3(0, 20.5f, 0));
        Game.RunSeconds(0.6f);
        // The block tips down toward +Z, so a slide shows as a growing Z, and standing keeps Z
        // near 0.
        Assert.Equal((state, state == ControllerState.Sliding), (_walker.State, Feet.Z > 0.5f));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ItIsDrawnMovingEvenlyOverSeams(float fps)
    {
        PlayerTuning.Apply(Spawn(z: Edge - 4)).Input = Vector2.UnitY;
        // The block carries on from the floor's edge at the same height, so the walk crosses the
        // joint between two colliders.
        AddBlock(new Vector3(-1, -1, Edge), new Vector3(1, 0, Edge + 30));
        Game.Fps = fps;
        Game.RunSeconds(0.2f);
        for (var frame = 0; frame < 2 * fps; frame++)
        {
            // Uses the drawn transform and not the physics body, because frames and physics steps
            // don't coincide at these rates. At any of them a frame must move it by speed / fps.
            var expected = _walker.Transform.Position + (Vector3.Forward * PlayerTuning.MovementSpeed / fps);
            Game.RunFrames(1);
            Assert.InRange(Vector3.Distance(expected, _walker.Transform.Position), 0, 0.002f);
        }
    }

    [Fact]
    public void ALocalMomentumTurnsWithTheBodyFromTheMomentItIsSwitchedOnUntilItIsSwitchedOff()
    {
        Spawn();
        _walker.useLocalMomentum = true;
        _walker.SetMomentum(Vector3.Forward * 5);
        _walker.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        // With local momentum, 5 along +Z turns with the body to 5 along +X. Switching it off must
        // keep that world value, and turning the body back must no longer change it.
        var turned = _walker.Transform.Forward * 5;
        Assert.InRange(Vector3.Distance(turned, _walker.GetMomentum()), 0, 0.001f);

        _walker.useLocalMomentum = false;
        Assert.InRange(Vector3.Distance(turned, _walker.GetMomentum()), 0, 0.001f);
        _walker.Transform.Rotation = Quaternion.Identity;
        Assert.InRange(Vector3.Distance(turned, _walker.GetMomentum()), 0, 0.001f);
    }

    [Fact]
    public void APlayerWalkerWithoutAnInputSourceSaysSoAndStandsStill()
    {
        // Gives the scene its floor; the scripted walker stands 5 m back, out of the way of the
        // player made below.
        Spawn(z: -5);
        var player = new Template("Player", body => body.AddWalkingBody().Add(new PlayerWalkerController()))
            .Create(Vector3.Zero, Quaternion.Identity).Require<PlayerWalkerController>();
        Game.RunSeconds(1);

        Assert.Single(
            Game.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("No character input", StringComparison.Ordinal));
        // One warning in a whole second shows that the message isn't repeated on each frame.
        Assert.Equal((ControllerState.Grounded, Vector3.Zero), (player.State, player.GetVelocity()));
    }

    private ScriptedWalker Spawn(float z = 0)
    {
        StartInMenu().Fps = 1 / Time.PhysicsStep;
        Host.Scenes.LoadNow(new SceneDefinition("Yard", scene => scene.Add("Audio").Add<AudioManager>()));
        AddBlock(new Vector3(-20, -0.05f, -20), new Vector3(20, 0, Edge));
        _walker = new Template("Walker", body => body.AddWalkingBody().Add(new ScriptedWalker()))
            .Create(new Vector3(0, 0, z), Quaternion.Identity).Require<ScriptedWalker>();
        // Gives the walker time to find the floor before a test feeds it anything.
        Game.RunFrames(5);
        return _walker;
    }

    /// <summary>
    /// Takes two opposite corners: the centre is their mean and the size their difference, so min
    /// must be the lower one on each axis.
    /// </summary>
    private Transform AddBlock(Vector3 min, Vector3 max) =>
        Host.Scenes.Active.Add("Block", (min + max) / 2).Add(new BoxCollider { Size = max - min }).Transform;

    private void Put(Vector3 position)
    {
        _walker.Transform.Position = position;
        _walker.OnTeleported();
    }

    private float Highest(float seconds)
    {
        var top = Feet.Y;
        // Rounded because a product such as 0.04 × 50 may come out just above 2, and the loop
        // would then run a third step.
        for (var step = 0; step < MathF.Round(seconds * Game.Fps); step++)
        {
            Game.RunFrames(1);
            top = MathF.Max(top, Feet.Y);
        }

        return top;
    }

    /// <summary>
    /// Replaces the keys with properties. The jump is passed on as held or not, and the sampled key
    /// tells a new press from a long hold.
    /// </summary>
    private sealed class ScriptedWalker() : WalkerController(Gait.Walk)
    {
        public Vector2 Input { get; set; }

        public bool IsJumpHeld { get; set; }

        public int AirJumps { get; set; }

        protected override int AllowedJumps => AirJumps;

        protected override Vector3 CalculateMovementDirection() => Steering.AlongWorld(Input);

        protected override void HandleJumpKeyInput() => Walker.JumpKey.Sample(IsJumpHeld);
    }
}
