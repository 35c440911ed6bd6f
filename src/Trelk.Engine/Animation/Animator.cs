using Trelk.Engine.Timing.Tweens;

namespace Trelk.Engine.Animation;

/// <summary>
/// Plays a graph on the joints below its object; their pose at its creation is the rest pose. While disabled it keeps its
/// state and still takes triggers, so a driver that sets each trigger only once stays in step with it.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    private readonly Pose _pose = new(graph);
    private readonly HashSet<int> _triggers = new(4);
    private Skeleton? _skeleton;
    private AnimatorGraph.Node _current = graph.Entry;
    private double _time;
    private AnimatorGraph.Node? _outgoing;
    private double _outgoingTime;
    private float _blendSeconds;
    private float _blendElapsed;

    public AnimatorGraph Graph => graph;

    public float Speed { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Returns to the first state and drops its triggers when disabled, so that each enable plays afresh.</summary>
    public bool RestartsOnEnable { get; init; }

    /// <summary>The current state. During a blend, that is the one being blended to.</summary>
    public string StateName => _current.State.Name;

    public int StateHash => _current.Hash;

    /// <summary>How often the current state's clip has played; it keeps counting past 1, looping or not.</summary>
    public float NormalizedTime => (float)_time;

    /// <summary>After the components that drive it.</summary>
    protected internal override int Order => 1000;

    private bool IsBlending => _blendElapsed < _blendSeconds;

    /// <summary>The number of a state or trigger name: the same in every run, and never 0.</summary>
    public static int Hash(string name)
    {
        var hash = Fnv.Hash32(name);
        return hash == 0 ? 1 : (int)hash;
    }

    /// <summary>Takes a due transition on the spot. Otherwise the trigger stays set until it is used or reset.</summary>
    public void SetTrigger(int trigger)
    {
        if (!graph.HasTrigger(trigger))
        {
            Log.Warning($"No transition waits for the trigger {trigger}.", this);
            return;
        }

        _triggers.Add(trigger);
        TakeDueTransition();
    }

    public void SetTrigger(string trigger) => SetTrigger(Hash(trigger));

    public void ResetTrigger(int trigger) => _triggers.Remove(trigger);

    /// <summary>Starts a state from its beginning, whatever the transitions say.</summary>
    public void Play(string state, float blendSeconds = Transition.DefaultBlendSeconds)
    {
        if (graph.FindState(state) is { } node)
        {
            Enter(node, blendSeconds);
        }
        else
        {
            Log.Error($"There is no animation state '{state}'.", this);
        }
    }

    protected override void OnCreate() => _skeleton = new Skeleton(SceneObject, graph.Joints);

    protected override void OnEnable()
    {
        // There is no pose on screen to blend from.
        _blendSeconds = 0;
        Show();
    }

    protected override void OnFrame()
    {
        var delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        _time += delta * Speed * _current.Rate;
        _outgoingTime += delta * Speed * (_outgoing?.Rate ?? 0);
        _blendElapsed += delta;
        TakeDueTransition();
        Show();
    }

    protected override void OnDisable()
    {
        if (RestartsOnEnable)
        {
            _triggers.Clear();
            Enter(graph.Entry, 0);
        }
    }

    private void TakeDueTransition()
    {
        foreach (var exit in _current.Exits)
        {
            if (_time >= exit.Time && (exit.Trigger is not { } trigger || _triggers.Remove(trigger)))
            {
                Enter(exit.To, exit.BlendSeconds);
                return;
            }
        }
    }

    private void Enter(AnimatorGraph.Node next, float blendSeconds)
    {
        // A state plays on while it fades out. An interrupted blend fades out as the still pose that it had reached.
        _outgoing = IsBlending ? null : _current;
        _outgoingTime = _time;
        _skeleton?.HoldAsOutgoing();
        (_current, _time) = (next, 0);
        (_blendSeconds, _blendElapsed) = (blendSeconds, 0);
    }

    private void Show()
    {
        if (IsBlending && _outgoing is not null)
        {
            _skeleton!.SetOutgoing(_pose.Sample(_outgoing.State, _outgoingTime));
        }

        _skeleton!.Show(_pose.Sample(_current.State, _time), IsBlending ? Ease.InOutSine.At(_blendElapsed / _blendSeconds) : 1);
    }
}
