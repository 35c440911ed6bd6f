namespace Trelk.Engine.Physics;

/// <summary>Which colliders a query sees.</summary>
/// <param name="Mask">Null means every layer but <see cref="Layer.IgnoreRaycast"/>.</param>
public readonly record struct QueryFilter(LayerMask? Mask = null, bool IncludeTriggers = false, Collider? Ignore = null)
{
    internal bool Accepts(Collider collider) =>
        collider != Ignore
        && (IncludeTriggers || !collider.IsTrigger)
        && (Mask ?? LayerMask.All.Without(Layer.IgnoreRaycast)).Contains(collider.SceneObject.Layer);
}
