namespace Trelk.Engine.Animation;

/// <summary>A way into the state <paramref name="To"/>, taken when its trigger is set and its exit time has come.</summary>
public sealed record Transition(string To)
{
    public const float DefaultBlendSeconds = 0.15f;

    /// <summary>The states it leads from. None means any, <see cref="To"/> included, which then starts over.</summary>
    public IReadOnlyList<string> From { get; init; } = [];

    /// <summary>The trigger that it waits for and uses up; without one it waits for its exit time alone.</summary>
    public string? Trigger { get; init; }

    /// <summary>The normalised time that the current state must have reached.</summary>
    public float ExitTime { get; init; }

    public float BlendSeconds { get; init; } = DefaultBlendSeconds;

    /// <summary>Into a state on the trigger of the same name.</summary>
    public static Transition OnTrigger(string name) => new(name) { Trigger = name };

    /// <summary>From one state into another, once the first has played through.</summary>
    public static Transition AtEnd(string from, string to) => new(to) { From = [from], ExitTime = 1 };
}
