namespace Trelk.Engine.Rendering.Textures;

/// <summary>A picture for materials and interface images. It only describes pixels; the window uploads them on first use.</summary>
public abstract class Texture
{
    // Held weakly, so that counting keeps nothing alive. Textures are made while scenes build and assets load.
    private static readonly List<WeakReference<Texture>> Made = [];
    private static readonly Lock Gate = new();
    private static int _countAfterPruning;

    protected Texture(string name)
    {
        Name = name;
        lock (Gate)
        {
            Made.Add(new WeakReference<Texture>(this));
            if (Made.Count > (2 * _countAfterPruning) + 256)
            {
                Prune();
            }
        }
    }

    /// <summary>The textures that have not yet been collected as garbage. Collect first for a true count.</summary>
    public static int LiveCount
    {
        get
        {
            lock (Gate)
            {
                Prune();
                return Made.Count;
            }
        }
    }

    public string Name { get; }

    /// <summary>The natural size: pixels, or the view box of a drawing.</summary>
    public abstract Vector2 Size { get; }

    private static void Prune()
    {
        Made.RemoveAll(static made => !made.TryGetTarget(out _));
        _countAfterPruning = Made.Count;
    }
}
