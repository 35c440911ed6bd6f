namespace Trelk.Engine.Navigation;

/// <summary>The ends of the link that an agent is crossing, on the map, in the order it crosses them.</summary>
public readonly record struct NavMeshLinkData(Vector3 StartPosition, Vector3 EndPosition);
