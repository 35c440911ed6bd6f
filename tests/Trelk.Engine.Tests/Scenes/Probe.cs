/*
 * Lets a test watch and steer the life of a component: each overridden callback goes through one
 * method that records it and then looks up the test's action by the callback's name.
 */
namespace Trelk.Engine.Tests.Scenes;

/// <summary>Writes each of its callbacks into a shared journal, and runs the action given for it.</summary>
internal sealed class Probe(string name, List<string> journal, int order = 0) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override int Order => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        // Recorded before the action runs, so a callback whose action throws still shows in the
        // journal.
        journal.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
