namespace Trelk.Engine.Navigation;

public enum NavMeshPathStatus
{
    /// <summary>The path reaches its target.</summary>
    Complete,

    /// <summary>The target cannot be reached: the path ends at the reachable point nearest to it.</summary>
    Partial,

    /// <summary>No path: the start is not on the map.</summary>
    Invalid,
}
