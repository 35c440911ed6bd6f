namespace Trelk.Engine.Timing.Tweens;

public abstract partial class Tween
{
    /// <summary>An empty sequence, to be filled at once.</summary>
    public static Sequence Sequence(ILifetime owner) => new(owner);

    /// <summary>Hands <paramref name="write"/> the values between two given ones.</summary>
    public static Tween Value(ILifetime owner, float from, float to, float seconds, Action<float> write) =>
        Value(owner, () => from, to, seconds, write);

    /// <summary>Starts from whatever <paramref name="read"/> gives when the tween begins.</summary>
    public static Tween Value(ILifetime owner, Func<float> read, float to, float seconds, Action<float> write) =>
        new ValueTween<float>(owner, read, to, seconds, write, float.Lerp);

    public static Tween Value(ILifetime owner, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        new ValueTween<Vector2>(owner, read, to, seconds, write, Vector2.Lerp);

    public static Tween Value(ILifetime owner, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        new ValueTween<Vector3>(owner, read, to, seconds, write, Vector3.Lerp);

    /// <summary>A colour never overshoots, whatever the ease.</summary>
    public static Tween Value(ILifetime owner, Func<Color> read, Color to, float seconds, Action<Color> write) =>
        new ValueTween<Color>(owner, read, to, seconds, write, Color.Lerp);

    /// <summary>
    /// Fades a colour: only its alpha moves, kept within 0 and 1 whatever the ease, and the other channels stay as they are
    /// at each step.
    /// </summary>
    public static Tween Alpha(ILifetime owner, Func<Color> read, Action<Color> write, float to, float seconds) =>
        Value(owner, () => read().A, to, seconds, alpha => write(read().WithAlpha(Scalar.Clamp01(alpha))));

    /// <summary>A rotation takes the shortest way.</summary>
    public static Tween Value(ILifetime owner, Func<Quaternion> read, Quaternion to, float seconds, Action<Quaternion> write) =>
        new ValueTween<Quaternion>(owner, read, to, seconds, write, Turn);

    internal static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
