using Trelk.Engine.Physics;
using Trelk.Game.Course.Platforms;

namespace Trelk.Game.Character.Riding;

/// <summary>
/// A probe that follows one wheel and tells whether it stands on a ramp, and where. Ground that is not a ramp leaves the
/// last answer as it was, so the bike keeps its pitch over a flat seam between two slopes.
/// </summary>
public sealed class BikeWheelCollisionIndicator : Component
{
    public LayerMask groundLayer = LayerMask.All.Without(Layer.IgnoreRaycast);

    /// <summary>How far down the probe looks, in metres.</summary>
    public float distance = 2;

    /// <summary>In the space of <see cref="target"/>; its height is dropped.</summary>
    public Vector3 offset;

    /// <summary>In the world.</summary>
    public Vector3 constOffset;

    public required Transform target;

    private Vector3 _contact;
    private bool _hit;

    public bool Hit => _hit;

    public Vector3 Contact => _contact;

    protected override void OnFrame()
    {
        Transform.Position = target.Position + target.TransformDirection(offset).Flat + constOffset;
        if (!Host.Physics.Raycast(Transform.Position, Vector3.Down, distance, out var hit, new QueryFilter(groundLayer)))
        {
            (_hit, _contact) = (false, Vector3.Zero);
        }
        else if (hit.Collider.SceneObject.Get<InclindedSurface>() is not null)
        {
            (_hit, _contact) = (true, hit.Point);
        }
    }
}
