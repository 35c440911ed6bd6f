/*
 * Drives the real hoverboard player with fed keys and set momentum, and checks its speed, jumps,
 * tilt and the pop of the board's model. Ride starts a game, loads a small yard and stores the
 * controller in _board, so a test has to call it before it uses the other helpers. It also sets
 * the frame rate so that one frame is one physics step, which lets tests count steps in frames.
 * Put moves the board between phases, while Feet and Looks look up the current body and animator
 * whenever they are read.
 */
using Trelk.Content.Characters;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Riding;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.Character;

/// <summary>The real player on the board, on a floor whose top is at height 0 and which ends at z = 10.</summary>
public sealed class HoverboardTests : GameTest
{
    private const float Edge = 10;

    private HoverboardMovementController _board = null!;

    private Vector3 Feet => _board.SceneObject.Require<RigidBody>().Position;

    private HoverboardModelRootAnimator Looks => Game.Find<HoverboardModelRootAnimator>()!;

    private Transform BoardModel => Looks.hoverboardTransform;

    [Theory]
    [InlineData(20, 6.39f)]
    [InlineData(0, 4.4f)]
    public void LettingGoOfTheStickDampsTheGlideByAFifthEachStepAndFrictionTakesItsShare(float height, float speed)
    {
        Ride();
        (_board.dampingFactor, _board.airFriction, _board.groundFriction) = (10, 0.5f, 100);
        Put(new Vector3(0, height, 0));
        Game.RunFrames(3);
        // Only X is replaced, so Y keeps what the fall or the floor gave it and the board stays in
        // the air or on the ground. Damping takes 10 × 0.02 = 0.2 of the 8 and leaves 6.4.
        // Friction then takes 0.5 × 0.02 = 0.01 in the air or 100 × 0.02 = 2 on the ground, which
        // gives 6.39 or 4.4.
        _board.SetMomentum(new Vector3(8, _board.GetMomentum().Y, 0));
        Game.RunFrames(1);
        Assert.Equal(speed, _board.GetVelocity().X, 0.01f);
    }

    [Fact]
    public void OnTheGroundItGathersSpeedAndCoastsOnOnceLetGo()
    {
        Ride();
        Host.Input.Feed(Key.W, true);
        Game.RunSeconds(0.2f);
        Assert.InRange(_board.GetVelocity().Z, 0.5f, BoardTuning.MovementSpeed / 2);
        Game.RunSeconds(1.5f);
        Host.Input.Feed(Key.W, false);
        var top = _board.GetVelocity().Z;
        Assert.Equal(BoardTuning.MovementSpeed, top, 0.5f);
        // From z = -15 there are 25 m of floor to coast over. The top speed is set again after the
        // move, so the coast starts from a known value.
        Put(new Vector3(0, 0, -15));
        Game.RunFrames(1);
        _board.SetMomentum(Vector3.Forward * top);
        Game.RunSeconds(1);
        Assert.InRange(_board.GetVelocity().Z, top * 0.3f, top * 0.95f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ItJumpsOnlyFromTheGround(bool offTheLedge, int jumps)
    {
        Ride();
        Put(new Vector3(0, 0, offTheLedge ? Edge - 1 : 0));
        var count = 0;
        _board.OnJump += _ => count++;
        _board.SetMomentum(Vector3.Forward * 6);
        // On the floor the condition holds at once. Otherwise the board glides from z = 9 over the
        // edge, and the key is pressed only when it is half a metre down.
        Game.RunUntil(() => !offTheLedge || Feet.Y < -0.5f);
        Host.Input.Feed(Key.Space, true);
        Game.RunFrames(6);
        Host.Input.Feed(Key.Space, false);
        Game.RunFrames(6);
        Assert.Equal(jumps, count);
    }

    [Fact]
    public void LeavingTheGroundTopsASlowGlideUpToTheSpeedTheStickAsksFor()
    {
        Ride();
        Host.Input.Feed(Key.W, true);
        Game.RunFrames(2);
        // Cut to 1 m/s while W still asks for full speed: gathering speed on the ground is far too
        // slow to explain the value found one frame after take-off.
        _board.SetMomentum(Vector3.Forward);
        Host.Input.Feed(Key.Space, true);
        Game.RunFrames(1);
        Assert.Equal(BoardTuning.MovementSpeed, _board.GetMomentum().Z, 0.3f);
    }

    [Fact]
    public void APopupOpenedWhileGlidingDoesNotStopTheBoard()
    {
        Ride();
        Host.Input.Feed(Key.W, true);
        Game.RunSeconds(0.5f);
        var before = _board.GetVelocity().Z;
        Game.Resolve<PopupService>().GetPopup<LosePopup>(PopupType.Lose);
        Game.RunSeconds(0.3f);
        Assert.True(Game.Resolve<PopupService>().PopupsCount > 0);
        // The speed must go on growing, not just last, since a board that had lost its input would
        // coast and slow down.
        Assert.True(_board.GetVelocity().Z > before + 0.5f, $"{before} to {_board.GetVelocity().Z}");
    }

    [Fact]
    public void ReenablingTheBoardForgetsItsMomentum()
    {
        Ride();
        _board.SetMomentum(Vector3.Forward * 6);
        Game.RunFrames(2);
        _board.Enabled = false;
        _board.Enabled = true;
        Assert.Equal(0, _board.GetMomentum().Z, 0.001f);
    }

    [Fact]
    public void ShownAgainWhileGoingTheBoardPopsInFromItsCurrentScale()
    {
        Ride();
        Game.RunSeconds(0.5f);
        Assert.Equal((1f, true), (BoardModel.LocalScale.X, BoardModel.SceneObject.IsActiveSelf));
        // Disabling the animator starts a shrink and does not hide the model at once. After 0.2 s
        // the scale is still between 0 and 1, so showing it again has a partial scale to go on
        // from.
        Looks.Enabled = false;
        Game.RunSeconds(0.2f);
        var halfway = BoardModel.LocalScale.X;
        Assert.InRange(halfway, 0.05f, 0.95f);
        Looks.Enabled = true;
        Game.RunFrames(1);
        Assert.InRange(BoardModel.LocalScale.X, halfway, halfway + 0.1f);
        Game.RunSeconds(0.45f);
        Assert.Equal((1f, true), (BoardModel.LocalScale.X, BoardModel.SceneObject.IsActiveSelf));

        // Hidden again halfway through its pop, it goes wholly.
        Looks.Enabled = false;
        Looks.Enabled = true;
        Game.RunSeconds(0.1f);
        Looks.Enabled = false;
        Game.RunSeconds(0.5f);
        Assert.Equal((0f, false), (BoardModel.LocalScale.X, BoardModel.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void ATurnRollsTheRiderIntoItAndTheRollEasesBackOnceItEnds()
    {
        Ride();
        var turnRoot = Game.Find<TurnRootTowardControllerVelocity>()!;
        _board.SetMomentum(Vector3.Right * 6);
        var deepest = 0f;
        // The condition also records the lowest tilt of each frame. It wants a negative tilt
        // first, because a turn step of 0 before the turn begins would otherwise end the wait.
        Game.RunUntil(() => (deepest = MathF.Min(deepest, Looks.CurrentTilt)) < 0 && turnRoot.CurrentTurnStep == 0);
        Assert.InRange(deepest, -10, -1);
        var settled = Looks.CurrentTilt;
        Game.RunSeconds(0.5f);
        // Half a second eases the tilt by 1° toward level and not past it: -3 becomes -2, and -0.4
        // becomes 0.
        Assert.Equal(MathF.Min(settled + 1, 0), Looks.CurrentTilt, 0.05f);
        Assert.Equal(Looks.CurrentTilt * Looks.tiltModifier, Looks.modelAnimatorRoot.LocalEulerAngles.Z, 0.05f);
    }

    // 30 and 240 frames a second in turn take as long as 53.3 frames a second throughout.
    [Theory]
    [InlineData(50, 240, 240)]
    [InlineData(160f / 3, 30, 240)]
    public void TheSameTurnRollsTheRiderAsDeepAtAnyFrameRateEvenOrUneven(float steadyFps, float oddFps, float evenFps)
    {
        float Deepest(float odd, float even)
        {
            Ride();
            var turnRoot = Game.Find<TurnRootTowardControllerVelocity>()!;
            _board.SetMomentum(Vector3.Right * 6);
            var (deepest, frame) = (0f, 0);
            Game.RunUntil(() =>
            {
                // Set anew before each frame, so that the two rates alternate and the turn meets
                // long and short frames in its course.
                Game.Fps = frame++ % 2 == 0 ? odd : even;
                return (deepest = MathF.Min(deepest, Looks.CurrentTilt)) < 0 && turnRoot.CurrentTurnStep == 0;
            });
            return deepest;
        }

        var (steady, other) = (Deepest(steadyFps, steadyFps), Deepest(oddFps, evenFps));
        Assert.InRange(steady, -10, -1);
        Assert.Equal(steady, other, tolerance: MathF.Abs(steady) * 0.1f);
    }

    private void Ride()
    {
        StartInMenu().Fps = 1 / Time.PhysicsStep;
        Host.Scenes.LoadNow(new SceneDefinition("Yard", scene =>
        {
            new LocationFrame("yard", new Atmosphere(), CourseMusic.Loop) { Player = PlayerTemplate.OnBoard }.Build(scene);
            // The floor is 30 m long around z = -5, so it spans -20 to 10. Its centre lies half
            // its thickness below 0, which puts the top at 0.
            var floor = new Vector3(40, 0.1f, Edge + 20);
            scene.Add("Floor", new Vector3(0, -0.05f, (Edge - 20) / 2)).Add(new BoxCollider { Size = floor });
        }));
        Game.RunFrames(5);
        _board = Game.Find<HoverboardMovementController>()!;
        Put(Vector3.Zero);
        Game.RunFrames(3);
    }

    /// <summary>
    /// Sets the position first and then reports the teleport, so the controller hears of it when
    /// the new place already holds.
    /// </summary>
    private void Put(Vector3 position)
    {
        _board.Transform.Position = position;
        _board.OnTeleported();
    }
}
