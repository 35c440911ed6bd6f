using Trelk.Engine.Physics;

namespace Trelk.Game.Character.Cameras;

public enum CastType
{
    Raycast,
    Spherecast,
}

/// <summary>Slides the camera along the line from the pivot to its ideal spot, to keep it in front of obstacles.</summary>
public sealed class CameraDistanceRaycaster : Component
{
    public Transform? cameraTransform;
    public Transform? cameraTargetTransform;
    public CastType castType;
    public LayerMask layerMask = LayerMask.All;
    public Collider[] ignoreList = [];

    /// <summary>Kept by the ray; the sphere keeps its radius.</summary>
    public float minimumDistanceFromObstacles = 0.1f;

    /// <summary>As <see cref="SmoothPosition.lerpSpeed"/>, whatever the frame rate.</summary>
    public float smoothingFactor = 25;
    public float spherecastRadius = 0.2f;

    private const int MostProbes = 8;

    private float currentDistance;

    /// <summary>
    /// Poles, bars, balls and door lintels narrower than this hide little. Dodging one would pull the camera into the
    /// player's head for as long as it passes, and shake the picture.
    /// </summary>
    public float NarrowestObstacle { get; init; }

    protected override int Order => CameraOrder.KeepDistance;

    protected override void OnCreate()
    {
        layerMask = layerMask.Without(Layer.IgnoreRaycast);
        if (cameraTransform is null)
        {
            SwitchOff("No camera transform has been assigned.");
        }

        if (cameraTargetTransform is null)
        {
            SwitchOff("No camera target transform has been assigned.");
            return;
        }

        currentDistance = Vector3.Distance(Transform.Position, cameraTargetTransform.Position);
    }

    protected override void OnLateFrame()
    {
        var arm = cameraTargetTransform!.Position - Transform.Position;
        var share = ReferenceFrame.Share(smoothingFactor, Time.Delta);
        currentDistance = Scalar.Lerp(currentDistance, WantedDistance(arm), share);
        cameraTransform!.Position = Transform.Position + (arm.Normalized * currentDistance);
    }

    /// <summary>The middle one of a collider's three sizes: small for a pole or a bar, large for a wall however thin.</summary>
    private static float Width(Collider collider)
    {
        var scale = Vector3.Abs(collider.Transform.Scale);
        var size = collider switch
        {
            BoxCollider box => box.Size * scale,
            UprightCollider upright => new Vector3(2 * upright.Radius, upright.Height, 2 * upright.Radius) * scale,
            _ => collider.Bounds.Size,
        };
        return Math.Clamp(size.X, MathF.Min(size.Y, size.Z), MathF.Max(size.Y, size.Z));
    }

    private void SwitchOff(string reason)
    {
        Log.Warning(reason);
        Enabled = false;
    }

    private float WantedDistance(Vector3 arm)
    {
        var (radius, gap) = castType == CastType.Spherecast ? (spherecastRadius, 0) : (0f, minimumDistanceFromObstacles);
        if (Probe(arm.Normalized, arm.Length() + gap, radius) is not { } distance)
        {
            return arm.Length();
        }

        return distance < gap ? distance : distance - gap;
    }

    /// <summary>The distance to the first obstacle that counts. The probe starts afresh from each one that does not.</summary>
    private float? Probe(Vector3 direction, float length, float radius)
    {
        const float IntoSurface = 0.01f;
        var filter = new QueryFilter(layerMask);
        var start = 0f;
        for (var probe = 0; probe < MostProbes && start < length; probe++)
        {
            var origin = Transform.Position + (direction * start);
            if (!Host.Physics.SphereCast(origin, radius, direction, length - start, out var hit, filter))
            {
                break;
            }

            if (Width(hit.Collider) >= NarrowestObstacle && Array.IndexOf(ignoreList, hit.Collider) < 0)
            {
                return start + hit.Distance;
            }

            start += hit.Distance + IntoSurface;
            filter = filter with { Ignore = hit.Collider };
        }

        return null;
    }
}
