using Trelk.Engine.Physics;

namespace Trelk.Game.Character.Movement;

public enum CastType
{
    Raycast,
    RaycastArray,
    Spherecast,
}

public enum CastDirection
{
    Forward,
    Right,
    Up,
    Backward,
    Left,
    Down,
}

/// <summary>A probe from a point of a body along one of its axes. It sees neither triggers nor the body's own collider.</summary>
public sealed class Sensor(Transform owner, Collider? ownCollider)
{
    public float castLength = 1;

    /// <summary>Also the radius of the ray array.</summary>
    public float sphereCastRadius = 0.2f;

    public CastType castType;
    public LayerMask layermask = new(255);

    /// <summary>Makes a sphere report the normal of the face, and not of its own contact with an edge.</summary>
    public bool calculateRealSurfaceNormal;

    /// <summary>Makes a sphere report how far along the cast its contact lies, and not how far its tip got.</summary>
    public bool calculateRealDistance;

    public int arrayRayCount = 9;
    public int ArrayRows = 3;
    public bool offsetArrayRows;

    private const float SteepestFace = 89;

    private Vector3[] _raycastArrayStartPositions = [];
    private Vector3 _origin;
    private CastDirection _castDirection;
    private Vector3 _backupNormal;
    private CastHit _hit;

    private static PhysicsWorld Physics => GameHost.Current.Physics;

    private QueryFilter Filter => new(layermask, Ignore: ownCollider);

    private Vector3 Direction => _castDirection switch
    {
        CastDirection.Forward => owner.Forward,
        CastDirection.Right => owner.Right,
        CastDirection.Up => owner.Up,
        CastDirection.Backward => -owner.Forward,
        CastDirection.Left => -owner.Right,
        _ => -owner.Up,
    };

    /// <summary>The centre, then rings out to the radius; each ring has <paramref name="rayCount"/> more rays.</summary>
    public static Vector3[] GetRaycastStartPositions(int rows, int rayCount, bool offsetRows, float radius)
    {
        List<Vector3> positions = [Vector3.Zero];
        for (var row = 0; row < rows; row++)
        {
            var rays = (row + 1) * rayCount;
            var shift = offsetRows && row % 2 == 0 ? 0.5f : 0;
            for (var ray = 0; ray < rays; ray++)
            {
                var (sin, cos) = MathF.SinCos((ray + shift) * MathF.Tau / rays);
                positions.Add(new Vector3(cos, 0, sin) * (radius * (row + 1) / rows));
            }
        }

        return [.. positions];
    }

    public bool HasDetectedHit() => _hit.Collider is not null;

    public float GetDistance() => _hit.Distance;

    public Vector3 GetNormal() => _hit.Normal;

    public Vector3 GetPosition() => _hit.Point;

    public Collider? GetCollider() => _hit.Collider;

    public Transform? GetTransform() => GetCollider()?.Transform;

    public void SetCastOrigin(Vector3 worldPoint) => _origin = owner.InverseTransformPoint(worldPoint);

    public void SetCastDirection(CastDirection direction) => _castDirection = direction;

    public void RecalibrateRaycastArrayPositions() =>
        _raycastArrayStartPositions = GetRaycastStartPositions(ArrayRows, arrayRayCount, offsetArrayRows, sphereCastRadius);

    public void ResetFlags() => _hit = default(CastHit) with { Normal = -Direction };

    public void Cast()
    {
        ResetFlags();
        var (origin, direction) = (owner.TransformPoint(_origin), Direction);
        switch (castType)
        {
            case CastType.Raycast when Physics.Raycast(origin, direction, castLength, out var hit, Filter):
                _hit = hit;
                break;
            case CastType.RaycastArray:
                CastRayArray(origin, direction);
                break;
            case CastType.Spherecast:
                CastSphere(origin, direction);
                break;
        }
    }

    private void CastRayArray(Vector3 origin, Vector3 direction)
    {
        var (points, normals, count) = (Vector3.Zero, Vector3.Zero, 0);
        Collider? first = null;
        foreach (var start in _raycastArrayStartPositions)
        {
            if (Physics.Raycast(origin + owner.TransformDirection(start), direction, castLength, out var hit, Filter))
            {
                first ??= hit.Collider;
                points += hit.Point;
                normals += hit.Normal;
                count++;
            }
        }

        if (first is not null)
        {
            _hit = new CastHit(points / count, normals.Normalized, Vector3.Dot((points / count) - origin, direction), first);
        }
    }

    private void CastSphere(Vector3 origin, Vector3 direction)
    {
        if (Physics.SphereCast(origin, sphereCastRadius, direction, castLength - sphereCastRadius, out var hit, Filter))
        {
            _hit = hit with
            {
                Distance = calculateRealDistance
                    ? MathF.Abs(Vector3.Dot(hit.Point - origin, direction))
                    : hit.Distance + sphereCastRadius,
                Normal = calculateRealSurfaceNormal ? FaceNormal(hit, direction) : hit.Normal,
            };
        }
    }

    /// <summary>A ray at the very edge may miss the face or graze its side; the last good normal stands in then.</summary>
    private Vector3 FaceNormal(in CastHit hit, Vector3 direction)
    {
        if (hit.Collider.Raycast(hit.Point - direction, direction, 1.5f, out var face)
            && Vector3.Angle(face.Normal, -direction) < SteepestFace)
        {
            _backupNormal = face.Normal;
        }

        return _backupNormal;
    }
}
