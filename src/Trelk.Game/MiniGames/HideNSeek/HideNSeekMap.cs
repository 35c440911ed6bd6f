using Trelk.Engine.Physics;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>The root of a map, with the markup that the bots read.</summary>
public sealed class HideNSeekMap : Component
{
    public Transform View => Transform;

    public required HideNSeekMapPoints Points { get; init; }

    public required HideNSeekMapTargetsArea Area { get; init; }
}

/// <summary>Where hider bots hide, and where they run to when they flee.</summary>
public sealed class HideNSeekMapPoints : Component
{
    public List<HideNSeekMapHidePoint> HidePoints { get; } = [];

    public List<HideNSeekRunAwayPoint> RunAwayPoints { get; } = [];

    /// <summary>Fills both lists with every marker below it, inactive ones included.</summary>
    public void FindPoints()
    {
        HidePoints.Clear();
        RunAwayPoints.Clear();
        SceneObject.CollectInChildren(HidePoints);
        SceneObject.CollectInChildren(RunAwayPoints);
    }
}

/// <summary>A place to hide; its position is the target.</summary>
public sealed class HideNSeekMapHidePoint : Component;

/// <summary>A place to flee to; its position is the target.</summary>
public sealed class HideNSeekRunAwayPoint : Component;

/// <summary>Lists the disguise objects inside its box, which seeker bots strike at random when they have no better lead.</summary>
public sealed class HideNSeekMapTargetsArea : Component
{
    public required BoxCollider collider;

    private readonly List<TransformableObject> _transformableObjects = [];

    public IReadOnlyList<TransformableObject> TransformableObjects => _transformableObjects;

    /// <summary>Lists the disguise objects of a map that is being built, before its colliders are in the world.</summary>
    public void Fill(IEnumerable<TransformableObject> props)
    {
        _transformableObjects.Clear();
        _transformableObjects.AddRange(props);
    }

    /// <summary>Lists afresh the disguise object of every collider that overlaps the box, unrotated.</summary>
    public void Search()
    {
        _transformableObjects.Clear();
        List<Collider> found = [];
        Host.Physics.OverlapBox(Transform.Position, collider.Size / 2, Quaternion.Identity, found, new QueryFilter(IncludeTriggers: true));
        foreach (var other in found)
        {
            if (other.SceneObject.Get<TransformableObject>() is { } prop && !_transformableObjects.Contains(prop))
            {
                _transformableObjects.Add(prop);
            }
        }
    }
}
