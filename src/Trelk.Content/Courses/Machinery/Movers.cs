using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Motion;
using Trelk.Game.Course.Platforms;

namespace Trelk.Content.Courses.Machinery;

/// <summary>The moving frames that pieces build on. A beat is the seconds after which one is back where it began.</summary>
public static class Movers
{
    /// <summary>High enough to keep carrying whoever jumps on the spot.</summary>
    public const float JumpRoom = 3.4f;

    /// <summary>Reaches just into a standing character, whose collider floats a step above its feet.</summary>
    public const float StandingRoom = 0.8f;

    extension(Site site)
    {
        /// <summary>A body that goes only where it is sent.</summary>
        public SceneObject Body(string name, Vector3 at, float yaw = 0, SceneObject? on = null) =>
            (on ?? site.Root).Group(name, at, yaw).With(new RigidBody { IsKinematic = true });

        /// <summary>Travels between two points at an even speed, and waits at each.</summary>
        public SceneObject Shuttle(Vector3 from, Vector3 to, float beat, float wait)
        {
            site.Repeats(beat);
            return site.Body("Shuttle", from).With(new MovingPlatform
            {
                Waypoints = [from, to],
                WaitTime = wait,
                MoveSpeed = Vector3.Distance(from, to) / ((beat / 2) - wait),
            });
        }

        /// <summary>Turns once a beat about an axis of the site.</summary>
        public SceneObject Spinner(Vector3 at, Vector3 axis, float beat)
        {
            site.Repeats(beat);
            var speed = site.Root.Transform.TransformDirection(axis) * 360 / beat;
            return site.Body("Spinner", at)
                .With(new RotatingPlatform { rotationSpeedX = speed.X, rotationSpeedY = speed.Y, rotationSpeedZ = speed.Z });
        }

        /// <summary>Glides out by <paramref name="stroke"/> and back.</summary>
        /// <param name="lag">The share of a beat by which it starts late.</param>
        public SceneObject Slider(Vector3 from, Vector3 stroke, float beat, float lag = 0, Ease ease = Ease.InOutSine)
        {
            site.Repeats(beat);
            return site.Body("Slider", from).With(new ObjectLoopAnimatorRigidbody { position = Loop(stroke, beat, lag, ease) });
        }

        /// <summary>Swings across the way about a pivot, starting <paramref name="degrees"/> to the right.</summary>
        public SceneObject Swinger(Vector3 pivot, float degrees, float beat)
        {
            site.Repeats(beat);
            var swinger = site.Body("Swinger", pivot);
            swinger.Transform.LocalEulerAngles = Vector3.Forward * degrees;
            return swinger.With(
                new ObjectLoopAnimatorRigidbody { rotation = Loop(Vector3.Back * 2 * degrees, beat, 0, Ease.InOutSine) });
        }
    }

    /// <summary>Lets the platform that a slab belongs to know who is on it.</summary>
    public static Slab WithRiders(this Slab slab, float height = JumpRoom)
    {
        // A character still stands when its middle is a little past the edge, and its own width covers that.
        slab.SceneObject.AddChild("Riders", Vector3.Up * height / 2).With(new TriggerArea()).With(slab.Outline == Outline.Square
            ? new BoxCollider { Size = slab.Size with { Y = height }, IsTrigger = true }
            : new CylinderCollider { Radius = slab.Size.X / 2, Height = height, IsTrigger = true });
        return slab;
    }

    /// <summary>1 for even numbers and -1 for odd ones, to make neighbours go opposite ways.</summary>
    public static float Alternate(int index) => index % 2 == 0 ? 1 : -1;

    private static ObjectLoopAnimatorRigidbody.TransformTypeLoop Loop(Vector3 vector, float beat, float lag, Ease ease) =>
        new() { vector = vector, speed = beat / 2, startDelay = lag % 1 * beat, ease = ease, shouldReset = true };
}
