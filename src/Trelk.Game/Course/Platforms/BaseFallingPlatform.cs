/*
 * The player's entry starts one cycle: the view shakes, OnFall lets the subclass give way, and
 * PutBack restores the pose held at creation. Both calls are timed from the entry, so by default
 * the fall comes after 1 second and the return after 1 + 3 = 4. HasStarted turns further entries
 * away until then.
 */
using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Platforms;

/// <summary>Shakes under the player, gives way, and comes back.</summary>
public abstract class BaseFallingPlatform : Component, ITriggerEnter
{
    private const float ShakeRandomness = 90;

    public required SceneObject view;
    public float fallDelay = 1;
    public float backCooldown = 3;
    public float shakeStrength = 0.3f;
    public int shakeVibrato = 15;

    public bool HasStarted { get; private set; }

    protected RigidBody Body { get; private set; } = null!;

    protected Vector3 InitialPosition { get; private set; }

    protected Quaternion InitialRotation { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (HasStarted || !other.IsPlayer)
        {
            return;
        }

        // Delayed calls, unlike steps, go on if the stage is hidden meanwhile.
        HasStarted = true;
        view.Transform.Shake(fallDelay, shakeStrength, shakeVibrato, ShakeRandomness);
        CallAfter(fallDelay, OnFall);
        CallAfter(fallDelay + backCooldown, PutBack);
    }

    protected override void OnCreate()
    {
        Body = SceneObject.Require<RigidBody>();
        (InitialPosition, InitialRotation) = (Transform.Position, Transform.Rotation);
        // Holds the platform up until OnFall; physics would otherwise move it from the start.
        Body.IsKinematic = true;
    }

    protected abstract void OnFall();

    private void PutBack()
    {
        // Kinematic before the teleport, so that physics does not move the body on from its
        // restored place.
        Body.IsKinematic = true;
        Body.Teleport(InitialPosition, InitialRotation);
        HasStarted = false;
    }
}
