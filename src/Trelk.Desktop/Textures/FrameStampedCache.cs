using System.Diagnostics.CodeAnalysis;

namespace Trelk.Desktop.Textures;

/// <summary>
/// Things on the graphics card, kept by key: each is stamped with the frame in which it was last used, and freed once it
/// has gone a number of frames unused.
/// </summary>
/// <param name="onFreeing">Told of each value just before it is disposed.</param>
internal sealed class FrameStampedCache<TKey, TValue>(Action<TValue>? onFreeing = null) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    /// <summary>How many frames a value may go unused before it is freed: some 20 s at 60 frames a second.</summary>
    private const int IdleFrames = 1200;

    private readonly Dictionary<TKey, Stamped> _entries = [];
    private long _frame;

    /// <summary>Finds a value and stamps it as used in this frame.</summary>
    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (_entries.TryGetValue(key, out var entry))
        {
            entry.LastUsed = _frame;
            value = entry.Value;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>Keeps a new value, used in this frame.</summary>
    public TValue Add(TKey key, TValue value)
    {
        _entries[key] = new Stamped(value) { LastUsed = _frame };
        return value;
    }

    /// <summary>Frees what has gone too long unused, or all that this frame did not use, and begins the next frame.</summary>
    public void EndFrame(bool keepsOnlyThisFrame = false)
    {
        FreeUnusedSince(keepsOnlyThisFrame ? _frame : _frame - IdleFrames);
        _frame++;
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < frame)
            {
                onFreeing?.Invoke(entry.Value);
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    private sealed class Stamped(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
