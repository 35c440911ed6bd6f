namespace Trelk.Engine.Timing.Tweens;

public enum LoopType
{
    /// <summary>Every pass runs from the start.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It runs from the moment it is made, so set it up in the same statement; it reads its start value
/// when its delay is over. It keeps running while its object is inactive, and ends when that is destroyed.
/// </summary>
public abstract partial class Tween : IWaitable
{
    public const int Endless = -1;

    // Fifty steps of 0.02 s must complete a tween of one second, whichever way their sum was rounded.
    private const double Rounding = 1e-5;
    private const double BeforeStart = -1;

    private readonly ILifetime _target;
    private readonly long _firstFrame = Time.FrameCount;
    private readonly long _firstPhysicsStep = Time.PhysicsStepCount;
    private readonly TweenRunner _runner = GameHost.Current.Tweens;
    private readonly (Clock Clock, double Seconds) _headStart;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onEnd;
    private double _age;
    private double _position = BeforeStart;
    private long _pass;
    private bool _hasBegun;
    private bool _hasEnded;

    private protected Tween(ILifetime target)
    {
        _target = target;
        _headStart = _runner.Leftover;
        _runner.Add(this);
    }

    /// <summary>It has completed, was killed, or lost its target or owner.</summary>
    public bool IsDone => _hasEnded || IsOrphaned || Parent is { IsDone: true };

    internal Clock Clock { get; private set; }

    /// <summary>The sequence that plays this tween in place of the runner.</summary>
    internal Sequence? Parent { get; set; }

    internal double TotalLength => _delay + PlayLength;

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected abstract double PassLength { get; }

    private double PlayLength => PassLength <= 0 ? 0 : _loops < 0 ? double.PositiveInfinity : PassLength * _loops;

    private bool IsOrphaned => _target.IsDestroyed;

    private bool IsReversed => _loopType == LoopType.Yoyo && _pass % 2 == 1;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. The items of a sequence each have their own.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits once, before the first pass.</summary>
    public Tween After(float seconds)
    {
        _delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <param name="passes">How often it plays, or <see cref="Endless"/>. There and back is two passes.</param>
    public Tween Looped(int passes, LoopType type = LoopType.Restart)
    {
        _loops = passes == 0 ? 1 : passes;
        _loopType = type;
        return this;
    }

    /// <summary>Replaces the default, <see cref="Clock.Game"/>. The items of a sequence run on its clock.</summary>
    public Tween On(Clock clock)
    {
        Clock = clock;
        return this;
    }

    /// <summary>Calls an action each time the tween has moved on.</summary>
    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>
    /// Calls an action on completion. Tweens that it starts on the same clock get the time left over, so chains never drift.
    /// </summary>
    public Tween Then(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Calls an action when the tween completes or is killed. Not for the items of a sequence.</summary>
    public Tween Finally(Action action)
    {
        _onEnd += action;
        return this;
    }

    /// <summary>Stops the tween where it stands.</summary>
    public void Kill()
    {
        if (!IsDone)
        {
            _hasEnded = true;
            Raise(_onEnd);
        }
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween ends with its current pass.</summary>
    public void Complete()
    {
        if (_loops < 0)
        {
            _loops = (int)_pass + 1;
        }

        MoveTo(TotalLength);
    }

    internal bool BelongsTo(ILifetime target) => _target == target;

    /// <summary>Moves on by one tick of its clock. The tick in which it was made had passed already.</summary>
    internal void Advance()
    {
        if (Clock == Clock.Physics ? Time.PhysicsStepCount > _firstPhysicsStep : Time.FrameCount > _firstFrame)
        {
            _age += Clock == Clock.Real ? Time.RealDelta : Time.Delta;
        }

        MoveTo(_headStart.Clock == Clock ? _age + _headStart.Seconds : _age);
    }

    /// <summary>Shows the tween at a time that includes its delay. Only a sequence moves its items backwards.</summary>
    internal void MoveTo(double time)
    {
        time -= _delay;
        var position = time >= PlayLength - Rounding ? PlayLength : time < -Rounding ? BeforeStart : Math.Max(time, 0);
        if (IsDone || position == _position)
        {
            return;
        }

        _position = position;
        try
        {
            Play(Math.Max(position, 0));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _target);
            Kill();
        }

        if (!IsDone)
        {
            Raise(_onUpdate);
        }

        if (!IsDone && position == PlayLength)
        {
            Finish(Math.Max(time - PlayLength, 0));
        }
    }

    /// <summary>Makes an item ready for its sequence's next pass. It keeps the start value that it read.</summary>
    internal void Rewind()
    {
        _position = BeforeStart;
        _pass = 0;
        RewindPass();
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the moment <paramref name="time"/> of one pass.</summary>
    private protected abstract void Show(double time);

    private protected virtual void RewindPass()
    {
    }

    private void Play(double position)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isAtEnd = position == PlayLength;
        var pass = PassLength <= 0 ? 0 : isAtEnd ? _loops - 1 : (long)(position / PassLength);

        // Each pass that was crossed is played out, so that a long frame skips no callback.
        while (_pass < pass && !IsDone)
        {
            Show(IsReversed ? 0 : PassLength);
            _pass++;
            if (!IsReversed)
            {
                RewindPass();
            }
        }

        if (!IsDone)
        {
            _pass = pass;
            var time = isAtEnd ? PassLength : position - (pass * PassLength);
            Show(IsReversed ? PassLength - time : time);
        }
    }

    private void Finish(double leftover)
    {
        if (Parent is not null)
        {
            Raise(_onComplete);
            return;
        }

        _hasEnded = true;
        var outer = _runner.Leftover;
        _runner.Leftover = (Clock, leftover);
        Raise(_onComplete);
        _runner.Leftover = outer;
        Raise(_onEnd);
    }

    private void Raise(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _target);
        }
    }
}
