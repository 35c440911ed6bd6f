namespace Trelk.Content.Art;

/// <summary>Rocks an ornament to and fro about the pose that it was built in. Not for anything that has a collider.</summary>
public sealed class Sway(float seconds) : Component
{
    private Vector3 _restPosition;
    private Vector3 _restAngles;

    /// <summary>The farthest that it moves, either way.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The farthest that it turns, either way.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>How far it lags, in whole swings; neighbours with rising lags make a wave.</summary>
    public float Lag { get; init; }

    /// <summary>Bounces off its rest pose like a ball instead of swinging through it.</summary>
    public bool Hops { get; init; }

    public Clock Clock { get; init; } = Clock.Game;

    protected override void OnCreate() => (_restPosition, _restAngles) = (Transform.LocalPosition, Transform.LocalEulerAngles);

    protected override void OnFrame()
    {
        var now = Clock == Clock.Real ? Time.RealNow : Time.Now;
        var swing = (float)double.SinPi(2 * ((now / seconds) - Lag));
        Transform.LocalPosition = _restPosition + (Offset * (Hops ? MathF.Max(swing, 0) : swing));
        Transform.LocalEulerAngles = _restAngles + (Angles * swing);
    }
}
