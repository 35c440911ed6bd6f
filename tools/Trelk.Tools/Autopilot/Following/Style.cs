namespace Trelk.Tools.Autopilot.Following;

/// <summary>How somebody follows a route. The default is straight, at full speed and without a pause.</summary>
public sealed record Style
{
    /// <summary>The share of the top speed on walks. Jumps always take all of it.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>How far from each spot the line may lie, as a share of the leg's leeway.</summary>
    public float Stray { get; init; }

    /// <summary>How far each spot is moved towards the straight line between its neighbours, in the same measure.</summary>
    public float CornerCutting { get; init; }

    /// <summary>How far past each spot the body runs before it turns, in the same measure.</summary>
    public float Overshoot { get; init; }

    /// <summary>The chance of a pause before a jump.</summary>
    public float Doubt { get; init; }

    /// <summary>The longest such pause, in seconds.</summary>
    public float Hesitation { get; init; }

    /// <summary>The usual time from an intent until the body acts on it, in seconds.</summary>
    public float Lag { get; init; }
}
