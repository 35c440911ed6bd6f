namespace Trelk.Engine.Navigation;

/// <summary>
/// A way between two points of the map that is not walked over the floor, such as a jump down from a loft or across a
/// gap. Paths take it, and agents cross it by themselves. Its ends may lie on separate pieces of the map.
/// </summary>
public sealed class NavMeshLink : Component
{
    /// <summary>Where it begins, in its object's space.</summary>
    public Vector3 startPoint;

    /// <summary>Where it ends, in its object's space.</summary>
    public Vector3 endPoint = Vector3.Forward;

    /// <summary>How wide it is. It is crossed in its middle, and a wide link reaches farther for the map.</summary>
    public float width;

    /// <summary>Whether it can be crossed from its end to its start too.</summary>
    public bool bidirectional = true;

    /// <summary>Whether both ends were found on the map when it was last bound.</summary>
    public bool IsBound { get; internal set; }

    internal int StartNode { get; set; } = -1;

    internal int EndNode { get; set; } = -1;

    /// <summary>The start, snapped onto the map.</summary>
    public Vector3 StartOnMesh { get; internal set; }

    /// <summary>The end, snapped onto the map.</summary>
    public Vector3 EndOnMesh { get; internal set; }

    /// <summary>Binds the link to the map data now loaded, after its points or its object were moved.</summary>
    public void UpdateLink()
    {
        if (IsRunning)
        {
            Host.Navigation.Bind(this);
        }
    }

    protected override void OnEnable() => Host.Navigation.Register(this);

    protected override void OnDisable() => Host.Navigation.Unregister(this);
}
