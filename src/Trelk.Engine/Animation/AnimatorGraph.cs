namespace Trelk.Engine.Animation;

/// <summary>The joints, states and transitions of one kind of model. It never changes, so all its animators share it.</summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, int> _jointIndices;
    private readonly Dictionary<string, Node> _nodes;
    private readonly HashSet<int> _triggers = [];

    /// <param name="joints">The names of the objects that the clips move. A model may lack some, such as a tail.</param>
    /// <param name="states">Animators begin in the first.</param>
    /// <param name="transitions">Of several that are due, the first is taken.</param>
    public AnimatorGraph(
        IEnumerable<string> joints, IEnumerable<AnimatorState> states, IEnumerable<Transition>? transitions = null)
    {
        Joints = [.. joints];
        States = [.. states];
        _jointIndices = Joints.Index().ToDictionary(joint => joint.Item, joint => joint.Index);
        _nodes = States.ToDictionary(state => state.Name, state => new Node(state));
        Entry = _nodes[States[0].Name];
        foreach (var transition in transitions ?? [])
        {
            Link(transition);
        }
    }

    public IReadOnlyList<string> Joints { get; }

    public IReadOnlyList<AnimatorState> States { get; }

    internal Node Entry { get; }

    internal int IndexOfJoint(string name) => _jointIndices[name];

    internal Node? FindState(string name) => _nodes.GetValueOrDefault(name);

    internal bool HasTrigger(int trigger) => _triggers.Contains(trigger);

    private void Link(Transition transition)
    {
        int? trigger = null;
        if (transition.Trigger is not null)
        {
            trigger = Animator.Hash(transition.Trigger);
            _triggers.Add(trigger.Value);
        }

        var exit = new Exit(_nodes[transition.To], trigger, transition.ExitTime, transition.BlendSeconds);
        foreach (var source in transition.From.Count > 0 ? transition.From : States.Select(state => state.Name))
        {
            _nodes[source].Exits.Add(exit);
        }
    }

    internal readonly record struct Exit(Node To, int? Trigger, float Time, float BlendSeconds);

    internal sealed class Node(AnimatorState state)
    {
        public AnimatorState State => state;

        public int Hash { get; } = Animator.Hash(state.Name);

        /// <summary>Normalised time per second.</summary>
        public double Rate { get; } = (double)state.Speed / state.Clip.Seconds;

        public List<Exit> Exits { get; } = [];
    }
}
