namespace Trelk.Engine.Timing;

/// <summary>The clocks of the running game, in seconds.</summary>
public static class Time
{
    /// <summary>The length of one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never spirals into more and more catching up.</summary>
    public const float LongestFrame = 0.1f;

    // Frames of exactly one step must run exactly one step, whichever way their sum was rounded.
    private const double Rounding = 1e-6;

    private static double _frameTime;
    private static float _frameDelta;

    /// <summary>How fast game time runs; 0 stops it, and physics with it.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Game time. Inside a physics step, the time of that step.</summary>
    public static double Now => InPhysicsStep ? PhysicsTime : _frameTime;

    /// <summary>Game time since the last frame. Inside a physics step, <see cref="PhysicsStep"/>.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>Time since the start, whatever the <see cref="Scale"/>.</summary>
    public static double RealNow { get; private set; }

    public static float RealDelta { get; private set; }

    public static long FrameCount { get; private set; }

    public static long PhysicsStepCount { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, as a share of one step.</summary>
    public static float Interpolation => Scalar.Clamp01((float)((_frameTime - PhysicsTime) / PhysicsStep));

    private static double PhysicsTime => PhysicsStepCount * (double)PhysicsStep;

    /// <summary>Whether <paramref name="clock"/> has reached <paramref name="moment"/>, give or take rounding.</summary>
    internal static bool HasReached(Clock clock, double moment) => Read(clock) >= moment - Rounding;

    internal static double Read(Clock clock) => clock == Clock.Real ? RealNow : Now;

    internal static void BeginFrame(float elapsed, bool isSuspended)
    {
        FrameCount++;
        RealNow += elapsed;
        RealDelta = MathF.Min(elapsed, LongestFrame);
        _frameDelta = isSuspended ? 0 : RealDelta * Scale;
        _frameTime += _frameDelta;
    }

    /// <summary>Enters the next physics step if one is due; otherwise returns to frame time.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = PhysicsTime + PhysicsStep <= _frameTime + Rounding;
        if (InPhysicsStep)
        {
            PhysicsStepCount++;
        }

        return InPhysicsStep;
    }

    internal static void Reset()
    {
        _frameTime = RealNow = 0;
        _frameDelta = RealDelta = 0;
        FrameCount = PhysicsStepCount = 0;
        InPhysicsStep = false;
        Scale = 1;
    }
}

/// <summary>The clock that timed work runs on.</summary>
public enum Clock
{
    /// <summary>Scaled time, advanced once per frame. It stands still while the game is paused.</summary>
    Game,

    /// <summary>Unscaled time, advanced once per frame.</summary>
    Real,

    /// <summary>Scaled time, advanced once per physics step.</summary>
    Physics,
}
