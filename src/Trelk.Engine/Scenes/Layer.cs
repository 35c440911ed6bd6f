namespace Trelk.Engine.Scenes;

/// <summary>One of 32 groups by which cameras, collisions and queries choose objects. The game names its own from 8 up.</summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 32;

    public static Layer Default => default;

    /// <summary>Left out of queries that give no mask of their own.</summary>
    public static Layer IgnoreRaycast => new(2);
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var mask = None;
        foreach (var layer in layers)
        {
            mask = mask.With(layer);
        }

        return mask;
    }

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public LayerMask With(Layer layer) => new(Bits | (1u << layer.Index));

    public LayerMask Without(Layer layer) => new(Bits & ~(1u << layer.Index));
}
