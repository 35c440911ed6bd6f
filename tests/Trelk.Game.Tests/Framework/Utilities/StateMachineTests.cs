/*
 * Checks which transition a trigger picks and in what order guards, actions and notifications run.
 * All of them write to the shared _calls list, so each test compares one sequence. xUnit creates
 * the class anew for each test, so the machine and the list start fresh.
 */
using Trelk.Game.Framework.Utilities;

namespace Trelk.Game.Tests.Framework.Utilities;

public sealed class StateMachineTests
{
    private readonly StateMachine<string, string> _machine = new("start");
    private readonly List<string> _calls = [];

    public StateMachineTests() => _machine.OnStateChanged += state => _calls.Add($"now {state}");

    [Fact]
    public void TheFirstUnconditionalTransitionWinsWithoutAskingAGuard()
    {
        // The unconditional way to b beats the guarded one listed before it, and the guard is not
        // even asked. Configuring start again adds to it, so c comes after b and loses.
        _machine.Configure("start").PermitIf("go", "a", Guard("a", true)).Permit("go", "b");
        _machine.Configure("start").Permit("go", "c");

        _machine.Fire("unknown");
        _machine.Fire("go");
        _machine.Fire("go");

        Assert.Equal(["now b"], _calls);
        Assert.Null(_machine.GetStateConfiguration("b"));
    }

    [Fact]
    public void TheGuardsOfATriggerAreAskedUntilOneAgrees()
    {
        _machine.Configure("start")
            .PermitIf("other", "x", Guard("x", true))
            .PermitIf("go", "a", Guard("a", false))
            .PermitIf("go", "b", Guard("b", true))
            .PermitIf("go", "c", Guard("c", true));

        _machine.Fire("go");

        Assert.Equal(["ask a", "ask b", "now b"], _calls);
    }

    [Fact]
    public void ActionsRunInOrderAlsoInSelfAndNestedTransitions()
    {
        _machine.Configure("start").Permit("stay", "start").Permit("go", "a")
            .SetOnEnterAction(Note("enter")).SetOnExitAction(Note("exit"));
        _machine.Configure("a").Permit("go", "b").SetOnEnterAction(() => _machine.Fire("go")).SetOnExitAction(Note("exit"));

        _machine.Fire("stay");
        _machine.Fire("go");

        // Entering a fires go before a has been announced. The inner transition reaches b and
        // announces it; the outer one then announces the current state, so b appears twice and a
        // not at all.
        Assert.Equal(["exit start", "enter start", "now start", "exit start", "exit a", "now b", "now b"], _calls);
    }

    /// <summary>
    /// The state is read when the action runs: exit notes the old state, enter the new one.
    /// </summary>
    private Action Note(string what) => () => _calls.Add($"{what} {_machine.CurrentState}");

    private Func<bool> Guard(string name, bool answer) => () =>
    {
        _calls.Add($"ask {name}");
        return answer;
    };
}
