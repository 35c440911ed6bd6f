namespace Trelk.Engine.Timing;

/// <summary>What a <see cref="Step"/> yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null)
    {
        Kind = kind;
        Duration = seconds;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>Goes on right after the next physics step has been simulated.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests the condition at once, then once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Waits for work that runs by itself: another step, a tween, a load.</summary>
    public static Wait For(IWaitable work) => new(WaitKind.Work, subject: work);

    /// <summary>Runs another routine as part of this step, so that stopping the step stops both.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>
    /// Waits as many physics steps as fill <paramref name="seconds"/> of game time, and goes on in the last of them: the
    /// same steps at any frame rate, where <see cref="Seconds"/> goes on in whichever frame comes after.
    /// </summary>
    public static Wait PhysicsSeconds(float seconds) => For(StepsFor(seconds));

    /// <summary>Tests the condition at once, then after each physics step, and goes on in the step that met it.</summary>
    public static Wait PhysicsUntil(Func<bool> condition) => For(StepsUntil(condition));

    private static IEnumerator<Wait> StepsFor(float seconds)
    {
        // Less than half a step left counts as none, whichever way the sum was rounded.
        for (var left = seconds; left > Time.PhysicsStep / 2; left -= Time.PhysicsStep)
        {
            yield return PhysicsStep;
        }
    }

    private static IEnumerator<Wait> StepsUntil(Func<bool> condition)
    {
        while (!condition())
        {
            yield return PhysicsStep;
        }
    }
}

/// <summary>Work that a step can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

internal enum WaitKind
{
    NextFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Work,
    Routine,
}
