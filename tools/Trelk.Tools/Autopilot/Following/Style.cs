namespace Trelk.Tools.Autopilot.Following;

/// <summary>How somebody follows a route. The default is straight, at full speed and without a pause.</summary>
public sealed record Style
{
    /// <summary>The share of the top speed on walks. Jumps always take all of it.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>How far from each spot the line may lie, as a share of the leg's leeway.</summary>
    public float Stray { get; init; }

    /// <summary>The longest pause at a resting spot, in seconds.</summary>
    public float Hesitation { get; init; }

    /// <summary>The usual time from an intent until the body acts on it, in seconds.</summary>
    public float Lag { get; init; }
}
