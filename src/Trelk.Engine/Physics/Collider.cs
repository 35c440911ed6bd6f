using Jitter2.Collision.Shapes;
using Trelk.Engine.Physics.Simulation;

namespace Trelk.Engine.Physics;

/// <summary>
/// A convex shape that follows its object's pose and scale. It is part of its <see cref="AttachedBody"/>, and static
/// without one.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>No size shrinks below this, so an object may be scaled to nothing.</summary>
    private protected const float SmallestSize = 0.002f;

    private protected Collider() => Volume = new Volume(this);

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center { get; set => Resize(ref field, value); }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>A contact uses the geometric mean of both sides, so a collider with 0 slides along everything.</summary>
    public float Friction { get; set => field = MathF.Max(value, 0); } = 0.6f;

    /// <summary>From 0 to 1. A contact uses the largest value among the colliders of both bodies.</summary>
    public float Bounciness { get; set => Change(ref field, Scalar.Clamp01(value)); }

    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds => Bounds.Between(Volume.Refreshed().Box.Min, Volume.Box.Max);

    /// <summary>The nearest enabled body on this object or an ancestor. A destroyed collider still names its body.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            for (var owner = SceneObject; owner is not null; owner = owner.Parent)
            {
                if (owner.Get<RigidBody>() is { Enabled: true } body && (!body.IsDestroyed || IsDestroyed))
                {
                    return body;
                }
            }

            return null;
        }
    }

    internal Volume Volume { get; }

    /// <summary>Casts a ray against this collider alone. A ray that starts inside it misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit)
    {
        direction = direction.Normalized;
        if (IsRunning && direction != Vector3.Zero
            && Volume.Refreshed().RayCast(origin, direction, out var normal, out var distance) && distance <= maxDistance)
        {
            hit = new CastHit(origin + (direction * distance), normal, distance, this);
            return true;
        }

        hit = default;
        return false;
    }

    /// <summary>The shape about the origin, sized in metres for a world scale that has no negative part.</summary>
    internal abstract RigidBodyShape Fit(Vector3 scale);

    protected sealed override void OnEnable() => Host.Physics.Colliders.Add(Volume);

    protected sealed override void OnDisable() => Host.Physics.Colliders.Remove(Volume);

    private protected void Resize<T>(ref T setting, T value)
    {
        setting = value;
        Volume.MarkResized();
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Volume.MarkChanged();
    }
}
