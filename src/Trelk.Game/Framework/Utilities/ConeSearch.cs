using Trelk.Engine.Physics;
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Game.Framework.Utilities;

/// <summary>
/// Finds what lies in a view cone: the colliders in a sphere round the apex, then those within half the opening angle of the
/// axis. A collider is judged by its point nearest the apex, so that a body right in front of a raised apex, whose feet are
/// far below the axis, is still in the cone; an apex inside a collider counts as on the axis.
/// </summary>
public static class ConeSearch
{
    private const float Degrees = 57.29578f;
    private static readonly List<Collider> Found = [];

    /// <summary>Where the outlines of cones go while debugging: from, to, colour and seconds. Nothing listens in play.</summary>
    public static event Action<Vector3, Vector3, Color, float>? LineDrawn;

    /// <summary>The first <typeparamref name="T"/> on each collider's object or its parents. Neither duplicates nor the
    /// caller's own colliders are removed.</summary>
    public static List<T> FindTargetsInConeParent<T>(Vector3 origin, Vector3 direction, float distance, float angle, bool enableDebug)
        where T : class => Find(origin, direction, distance, angle, enableDebug, new Color(1, 0, 1), "[FindTargetsInConeParent]",
        static collider => collider.SceneObject.GetInParents<T>());

    /// <summary>The owner of the first hit box on each collider's object or its parents, when it is a <typeparamref name="T"/>.</summary>
    public static List<T> FindTargetsInConeMediator<T>(Vector3 origin, Vector3 direction, float distance, float angle, bool enableDebug)
        where T : class => Find(origin, direction, distance, angle, enableDebug, new Color(1, 1, 0), "[FindTargetsInConeMediator]",
        static collider => collider.SceneObject.GetInParents<DamageableHitbox>()?.GetOwner<T>());

    /// <summary>The angle in degrees between two directions; 0 when either is too short to have one.</summary>
    public static float AngleBetween(Vector3 axis, Vector3 offset)
    {
        var lengths = axis.Length() * offset.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(axis, offset) / lengths, -1, 1)) * Degrees;
    }

    /// <summary>Outlines a cone with 21 spokes and a rim of 20 segments.</summary>
    public static void DrawCone(Vector3 origin, Vector3 direction, float distance, float angleDeg, Color color, float duration)
    {
        if (LineDrawn is null)
        {
            return;
        }

        var axis = SafeNormal(direction);
        var across = Vector3.Cross(axis, Vector3.Up);
        var right = SafeNormal(across.LengthSquared() < 0.001f ? Vector3.Cross(axis, Vector3.Forward) : across);
        var up = SafeNormal(Vector3.Cross(right, axis));
        var centre = origin + (axis * distance);
        var radius = distance * MathF.Sin(angleDeg / 2 / Degrees);
        var previous = Vector3.Zero;
        for (var index = 0; index <= 20; index++)
        {
            var (sin, cos) = MathF.SinCos(index * 18 / Degrees);
            var rim = centre + (right * radius * cos) + (up * radius * sin);
            LineDrawn(origin, rim, color, duration);
            if (index > 0)
            {
                LineDrawn(previous, rim, color, duration);
            }

            previous = rim;
        }
    }

    private static List<T> Find<T>(
        Vector3 origin, Vector3 direction, float distance, float angle, bool enableDebug, Color color, string caption,
        Func<Collider, T?> lookUp)
        where T : class
    {
        List<T> result = [];
        if (enableDebug)
        {
            DrawCone(origin, direction, distance, angle, color, 1);
        }

        GameHost.Current.Physics.OverlapSphere(origin, distance, Found, new QueryFilter(IncludeTriggers: true));
        foreach (var collider in Found)
        {
            var nearest = Vector3.Clamp(origin, collider.Bounds.Min, collider.Bounds.Max);
            if (AngleBetween(direction, nearest - origin) > angle / 2)
            {
                continue;
            }

            var target = lookUp(collider);
            if (target is not null)
            {
                result.Add(target);
            }

            if (enableDebug)
            {
                LineDrawn?.Invoke(origin, collider.Transform.Position, target is null ? new Color(1, 0, 0) : new Color(0, 1, 0), 1);
                if (target is not null)
                {
                    Log.Info($"{caption} Found target => {collider.SceneObject.Name}");
                }
            }
        }

        Found.Clear();
        return result;
    }

    private static Vector3 SafeNormal(Vector3 vector) => vector.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(vector);
}
