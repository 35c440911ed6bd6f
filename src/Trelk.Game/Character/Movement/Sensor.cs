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
public sealed class Sensor(Transform tr, Collider? col)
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

    // The lists are kept and cleared, since every character casts in every physics step.
    private readonly List<Collider> hitColliders = [];
    private readonly List<Transform> hitTransforms = [];
    private readonly List<Vector3> arrayNormals = [];
    private readonly List<Vector3> arrayPoints = [];

    private Vector3[] raycastArrayStartPositions = [];
    private Vector3 origin;
    private CastDirection castDirection;
    private Vector3 backupNormal;
    private bool hasDetectedHit;
    private Vector3 hitPosition;
    private Vector3 hitNormal;
    private float hitDistance;

    private static PhysicsWorld Physics => GameHost.Current.Physics;

    private QueryFilter Filter => new(layermask, Ignore: col);

    private Vector3 Direction => castDirection switch
    {
        CastDirection.Forward => tr.Forward,
        CastDirection.Right => tr.Right,
        CastDirection.Up => tr.Up,
        CastDirection.Backward => -tr.Forward,
        CastDirection.Left => -tr.Right,
        CastDirection.Down => -tr.Up,
        _ => Vector3.One,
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

    public bool HasDetectedHit() => hasDetectedHit;

    public float GetDistance() => hitDistance;

    public Vector3 GetNormal() => hitNormal;

    public Vector3 GetPosition() => hitPosition;

    /// <summary>The first collider of the last hit.</summary>
    public Collider? GetCollider() => hitColliders.Count > 0 ? hitColliders[0] : null;

    public Transform? GetTransform() => hitTransforms.Count > 0 ? hitTransforms[0] : null;

    public void SetCastOrigin(Vector3 worldPoint) => origin = tr.InverseTransformPoint(worldPoint);

    public void SetCastDirection(CastDirection direction) => castDirection = direction;

    public void RecalibrateRaycastArrayPositions() =>
        raycastArrayStartPositions = GetRaycastStartPositions(ArrayRows, arrayRayCount, offsetArrayRows, sphereCastRadius);

    public void ResetFlags()
    {
        (hasDetectedHit, hitPosition, hitNormal, hitDistance) = (false, Vector3.Zero, -Direction, 0);
        hitColliders.Clear();
        hitTransforms.Clear();
    }

    public void Cast()
    {
        ResetFlags();
        var (start, direction) = (tr.TransformPoint(origin), Direction);
        switch (castType)
        {
            case CastType.Raycast when Physics.Raycast(start, direction, castLength, out var hit, Filter):
                Take(hit, hit.Point, hit.Normal, hit.Distance);
                break;
            case CastType.RaycastArray:
                CastRayArray(start, direction);
                break;
            case CastType.Spherecast:
                CastSphere(start, direction);
                break;
        }
    }

    private void Take(in CastHit hit, Vector3 point, Vector3 normal, float distance)
    {
        (hasDetectedHit, hitPosition, hitNormal, hitDistance) = (true, point, normal, distance);
        hitColliders.Add(hit.Collider);
        hitTransforms.Add(hit.Collider.Transform);
    }

    private void CastRayArray(Vector3 start, Vector3 direction)
    {
        arrayNormals.Clear();
        arrayPoints.Clear();
        foreach (var offset in raycastArrayStartPositions)
        {
            if (Physics.Raycast(start + tr.TransformDirection(offset), direction, castLength, out var hit, Filter))
            {
                hitColliders.Add(hit.Collider);
                hitTransforms.Add(hit.Collider.Transform);
                arrayNormals.Add(hit.Normal);
                arrayPoints.Add(hit.Point);
            }
        }

        if (arrayPoints.Count == 0)
        {
            return;
        }

        var (points, normals) = (Vector3.Zero, Vector3.Zero);
        for (var index = 0; index < arrayPoints.Count; index++)
        {
            (points, normals) = (points + arrayPoints[index], normals + arrayNormals[index]);
        }

        hasDetectedHit = true;
        hitNormal = normals.Normalized;
        hitPosition = points / arrayPoints.Count;
        hitDistance = MathF.Abs(Vector3.Dot(start - hitPosition, direction));
    }

    private void CastSphere(Vector3 start, Vector3 direction)
    {
        if (Physics.SphereCast(start, sphereCastRadius, direction, castLength - sphereCastRadius, out var hit, Filter))
        {
            var distance = calculateRealDistance
                ? MathF.Abs(Vector3.Dot(hit.Point - start, direction))
                : hit.Distance + sphereCastRadius;
            Take(hit, hit.Point, calculateRealSurfaceNormal ? FaceNormal(hit, direction) : hit.Normal, distance);
        }
    }

    /// <summary>A ray at the very edge may miss the face or graze its side; the last good normal stands in then.</summary>
    private Vector3 FaceNormal(in CastHit hit, Vector3 direction)
    {
        if (hit.Collider.Raycast(hit.Point - direction, direction, 1.5f, out var face)
            && Vector3.Angle(face.Normal, -direction) < SteepestFace)
        {
            backupNormal = face.Normal;
        }

        return backupNormal;
    }
}
