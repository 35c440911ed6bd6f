/*
 * Checks the orbit camera in the level that HudTest builds: its pitch limits, its distance when
 * boxes stand behind the player, its smoothing and its turns toward a direction. The player stands
 * at the origin and the camera behind it at negative Z, so AddBox takes a negative z to put an
 * obstacle between or behind them. Each test enters the level first, since the camera and the
 * orbit exist only there.
 */
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Life;

namespace Trelk.Game.Tests.Character.Controls;

public sealed class CameraTests : HudTest
{
    private Vector3 CameraPosition => Host.Scenes.Active.Find<Camera>()!.Transform.Position;

    [Fact]
    public void ThePitchStopsAtItsLimits()
    {
        EnterLevel();
        Drag(new(0.5f, 0.85f), new(0.5f, 0.1f), PointerButton.Right);
        Assert.Equal(Orbit.lowerVerticalLimit, Orbit.GetCurrentXAngle());
        // The end point lies beyond the window, so that the drag is long enough to go from one
        // limit past the other.
        Drag(new(0.5f, 0.1f), new(0.5f, 2), PointerButton.Right);
        Assert.Equal(-Orbit.upperVerticalLimit, Orbit.GetCurrentXAngle());
    }

    [Fact]
    public void TheCameraIgnoresAPoleButStaysInFrontOfTheWallBehindIt()
    {
        EnterLevel();
        Game.RunSeconds(1);
        var free = CameraPosition;

        AddBox(z: -2, new(0.6f, 20, 0.6f));
        Game.RunSeconds(1);
        Assert.Equal(free.Z, CameraPosition.Z, tolerance: 0.01f);

        // The wall's near face is at -4, so the camera has to stop 0.25 to 0.5 in front of it. The
        // pole is still standing.
        var wall = AddBox(z: -4.1f, new(20, 20, 0.2f));
        Game.RunSeconds(1);
        Assert.InRange(CameraPosition.Z, -3.75f, -3.5f);

        wall.Destroy();
        Game.RunSeconds(1);
        Assert.Equal(free.Z, CameraPosition.Z, tolerance: 0.01f);
    }

    [Fact]
    public void TheCameraCatchesUpWithAMovedPlayerAndAWallAsFastAtAnyFrameRate()
    {
        EnterLevel();
        var player = Host.Scenes.Active.Find<Player>()!.Transform;
        var follower = Host.Scenes.Active.Find<SmoothPosition>()!.Transform;
        (float Follow, float Distance) Lag(float fps)
        {
            Game.Fps = fps;
            player.Position = Vector3.Zero;
            // A second lets the camera settle, so that both measurements start from the same rest.
            Game.RunSeconds(1);
            var free = Vector3.Distance(CameraPosition, Orbit.Transform.Position);

            player.Position = Vector3.Right * 3;
            var wall = AddBox(z: 3 - 4.1f, new(20, 20, 0.2f));
            // Short enough to catch the follower and the camera while they are still moving.
            Game.RunSeconds(0.1f);
            var lag = (Vector3.Distance(follower.Position, player.Position), Vector3.Distance(CameraPosition, Orbit.Transform.Position) - free);
            // Taken away so that the next call starts with a free view.
            wall.Destroy();
            return lag;
        }

        var (slow, fast) = (Lag(60), Lag(240));
        // Of the 3 units some must be covered and some left; otherwise the comparison of frame
        // rates would prove nothing.
        Assert.InRange(slow.Follow, 0.1f, 2.9f);
        Assert.Equal(slow.Follow, fast.Follow, tolerance: slow.Follow * 0.02f);
        Assert.Equal(slow.Distance, fast.Distance, tolerance: MathF.Abs(slow.Distance) * 0.05f);
    }

    [Fact]
    public void TurningTowardADirectionTakesTheShortWayAndStopsThere()
    {
        EnterLevel();
        Orbit.RotateTowardDirection(new(-1, -0.5f, 0), lookSpeed: 60);
        // The step is measured over both angles together, so a diagonal turn is no faster than a
        // straight one.
        Assert.Equal(1, new Vector2(Orbit.currentXAngle, Orbit.currentYAngle).Length(), tolerance: 0.01f);
        // Down is a positive X angle and left a negative Y angle, so the short way round is to the
        // left.
        Assert.True(Orbit.currentXAngle > 0 && Orbit.currentYAngle < 0);

        // A speed this high would overshoot if the turn weren't cut off at the target.
        Orbit.RotateTowardDirection(Vector3.Left, lookSpeed: 100_000);
        Assert.InRange(Vector3.Angle(Vector3.Left, Orbit.GetAimingDirection()), 0, 0.1f);
    }

    private SceneObject AddBox(float z, Vector3 size) =>
        Host.Scenes.Active.Add("Box", Vector3.Forward * z).With(new BoxCollider { Size = size });
}
