using System.Diagnostics.CodeAnalysis;

namespace Trelk.Game.Framework.Utilities;

/// <summary>A finite state machine without a queue: a trigger fired from an action takes effect at once, inside it.</summary>
public sealed class StateMachine<TState, TTrigger>(TState initialState)
    where TState : notnull
    where TTrigger : notnull
{
    private readonly Dictionary<TState, StateConfiguration> _stateConfigurations = [];
    private TState _currentState = initialState;

    /// <summary>Raised after every transition, also one that leads back to the same state.</summary>
    public event Action<TState>? OnStateChanged;

    public TState CurrentState => _currentState;

    /// <summary>The state's one configuration, made at the first call.</summary>
    public StateConfiguration Configure(TState state) =>
        GetStateConfiguration(state) ?? (_stateConfigurations[state] = new StateConfiguration());

    public StateConfiguration? GetStateConfiguration(TState state) => _stateConfigurations.GetValueOrDefault(state);

    /// <summary>A trigger that leads nowhere is ignored.</summary>
    public void Fire(TTrigger trigger)
    {
        if (GetStateConfiguration(CurrentState) is not { } current || !current.TryGetTransition(trigger, out var nextState))
        {
            return;
        }

        current.OnExitAction?.Invoke();
        _currentState = nextState;
        GetStateConfiguration(nextState)?.OnEnterAction?.Invoke();
        OnStateChanged?.Invoke(CurrentState);
    }

    public sealed class StateConfiguration
    {
        private readonly Dictionary<TTrigger, TState> _transitions = [];
        private readonly List<TransitionCondition> _conditionalTransitions = [];

        public Action? OnEnterAction { get; set; }

        public Action? OnExitAction { get; set; }

        /// <summary>The first such transition of a trigger wins, also over every guarded one.</summary>
        public StateConfiguration Permit(TTrigger trigger, TState nextState)
        {
            _transitions.TryAdd(trigger, nextState);
            return this;
        }

        /// <summary>The guards of a trigger are asked in the order they were added, until one agrees.</summary>
        public StateConfiguration PermitIf(TTrigger trigger, TState nextState, Func<bool> condition)
        {
            _conditionalTransitions.Add(new TransitionCondition { Trigger = trigger, NextState = nextState, Condition = condition });
            return this;
        }

        public StateConfiguration SetOnEnterAction(Action? action)
        {
            OnEnterAction = action;
            return this;
        }

        public StateConfiguration SetOnExitAction(Action? action)
        {
            OnExitAction = action;
            return this;
        }

        public bool TryGetTransition(TTrigger trigger, [MaybeNullWhen(false)] out TState nextState)
        {
            if (_transitions.TryGetValue(trigger, out nextState))
            {
                return true;
            }

            foreach (var transition in _conditionalTransitions)
            {
                if (EqualityComparer<TTrigger>.Default.Equals(transition.Trigger, trigger) && transition.Condition())
                {
                    nextState = transition.NextState;
                    return true;
                }
            }

            return false;
        }

        /// <summary>A transition that is taken only while its guard agrees.</summary>
        public sealed class TransitionCondition
        {
            public TTrigger Trigger { get; set; } = default!;

            public TState NextState { get; set; } = default!;

            public Func<bool> Condition { get; set; } = static () => false;
        }
    }
}
