namespace Trelk.Engine.Timing.Tweens;

/// <summary>Tweens, pauses and calls on one timeline. Set each item up before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _items = [];
    private readonly ILifetime _lifetime;
    private double _length;
    private double _lastStart;
    private double _time;

    internal Sequence(ILifetime owner)
        : base(owner) => _lifetime = owner;

    private protected override double PassLength => _length;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _length;
        return Join(tween);
    }

    /// <summary>Plays a tween beside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        if (double.IsInfinity(tween.TotalLength))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence.", nameof(tween));
        }

        tween.Parent = this;
        _items.Add((_lastStart, tween));
        _length = Math.Max(_length, _lastStart + tween.TotalLength);
        return this;
    }

    public Sequence Interval(float seconds)
    {
        _lastStart = _length;
        _length += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Calls an action at this point of every forward pass.</summary>
    public Sequence Call(Action action) => Append(new Sequence(_lifetime).Then(action));

    private protected override void Show(double time)
    {
        // Where items share a value, the one nearest to the new time must write last.
        var isForward = time >= _time;
        _time = time;
        for (var index = 0; index < _items.Count; index++)
        {
            var (start, tween) = _items[isForward ? index : _items.Count - 1 - index];
            tween.MoveTo(time - start);
        }
    }

    private protected override void RewindPass()
    {
        _time = 0;
        foreach (var (_, tween) in _items)
        {
            tween.Rewind();
        }
    }
}
