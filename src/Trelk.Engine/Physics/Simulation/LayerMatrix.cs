/*
 * Keeps one mask per layer, each starting with every layer in it, and settles whether two volumes
 * may meet by looking up the layers of their scene objects.
 */
namespace Trelk.Engine.Physics.Simulation;

/// <summary>Which layers meet which; always symmetric.</summary>
internal sealed class LayerMatrix
{
    private readonly LayerMask[] _masks = [.. Enumerable.Repeat(LayerMask.All, Layer.Count)];

    public LayerMask this[Layer layer] => _masks[layer.Index];

    public void Set(Layer first, Layer second, bool collide)
    {
        _masks[first.Index] = collide ? this[first].With(second) : this[first].Without(second);
        // Mirrors the write above, so that Allows answers the same whichever volume comes first.
        _masks[second.Index] = collide ? this[second].With(first) : this[second].Without(first);
    }

    public bool Allows(Volume first, Volume second) =>
        this[first.Collider.SceneObject.Layer].Contains(second.Collider.SceneObject.Layer);
}
