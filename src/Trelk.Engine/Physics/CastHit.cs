namespace Trelk.Engine.Physics;

/// <summary>Where a ray or a sphere first met a collider.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Out of the surface.</param>
/// <param name="Distance">How far the ray or the sphere's centre travelled.</param>
public readonly record struct CastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
