using Trelk.Engine.Input;

namespace Trelk.Tools.Autopilot;

/// <summary>Presses and releases keys, each change up to <paramref name="jitterSeconds"/> late but in its order.</summary>
public sealed class Fingers(InputState input, float jitterSeconds, RandomSource random)
{
    private readonly HashSet<Key> _held = [];
    private readonly List<(Key Key, bool IsDown, double Due)> _pending = [];
    private readonly HashSet<Key> _busy = [];

    public void Hold(Key key, bool isDown)
    {
        if (isDown ? _held.Add(key) : _held.Remove(key))
        {
            _pending.Add((key, isDown, Time.RealNow + random.Range(0, jitterSeconds)));
        }
    }

    /// <summary>Makes the changes that are due, at most one for each key.</summary>
    public void Move()
    {
        _busy.Clear();
        for (var index = 0; index < _pending.Count; index++)
        {
            var (key, isDown, due) = _pending[index];

            // A change goes out before the frame in which it falls due, or it would come later than promised.
            if (_busy.Add(key) && due <= Time.RealNow + Time.RealDelta)
            {
                input.Feed(key, isDown);
                _pending.RemoveAt(index--);
            }
        }
    }

    public void LetGo()
    {
        _held.Clear();
        _pending.Clear();
        input.ReleaseAll();
    }
}
