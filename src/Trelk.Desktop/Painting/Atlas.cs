using Trelk.Desktop.Textures;
using Trelk.Engine.Mathematics;

namespace Trelk.Desktop.Painting;

/// <summary>Labels and icons on the shelves of one texture, to share a draw call. When full, it starts afresh.</summary>
/// <param name="beforeEmptying">Draws whatever still refers to the old contents.</param>
internal sealed class Atlas(Action beforeEmptying) : IDisposable
{
    public const int Side = 2048;

    /// <summary>The clear pixels that every picture brings on each side, which keep its neighbours from bleeding in.</summary>
    public const int Gutter = 1;

    private const int ShelfStep = 8;

    private readonly Dictionary<AtlasKey, AtlasEntry> _entries = new(4096);
    private readonly Shelf[] _openShelves = new Shelf[(Side / ShelfStep) + 1];
    private int _top;

    public GpuTexture Texture { get; } = new(Side, Side);

    public bool TryGet(in AtlasKey key, out AtlasEntry entry) => _entries.TryGetValue(key, out entry);

    /// <param name="bounds">Kept with the entry for the caller.</param>
    public AtlasEntry Add(in AtlasKey key, int width, int height, ReadOnlySpan<byte> pixels, Rect bounds = default)
    {
        var (x, y) = Reserve(width, height);
        Texture.Write(x, y, width, height, pixels);
        var area = new Rect(new Vector2(x, y), new Vector2(x + width, y + height)).Expand(-Gutter);
        return _entries[key] = new AtlasEntry(new Rect(area.Min / Side, area.Max / Side), bounds);
    }

    public void Dispose() => Texture.Dispose();

    private Shelf Reserve(int width, int height)
    {
        var steps = (height + ShelfStep - 1) / ShelfStep;
        ref var shelf = ref _openShelves[steps];
        if (shelf.X == 0 || shelf.X + width > Side)
        {
            if (_top + (steps * ShelfStep) > Side)
            {
                Empty();
            }

            shelf = new Shelf(0, _top);
            _top += steps * ShelfStep;
        }

        var place = shelf;
        shelf = shelf with { X = shelf.X + width };
        return place;
    }

    private void Empty()
    {
        beforeEmptying();
        _entries.Clear();
        Array.Clear(_openShelves);
        _top = 0;
    }

    /// <summary>The next free place on a shelf. One that nothing stands on has not been opened.</summary>
    private readonly record struct Shelf(int X, int Y);
}

/// <summary>An icon at a size, or the hash of a label at a size and outline width.</summary>
internal readonly record struct AtlasKey(object? Icon, ulong TextHash, float Size, float OutlineWidth);

/// <param name="Area">The picture's texture coordinates.</param>
internal readonly record struct AtlasEntry(Rect Area, Rect Bounds);
