/*
 * Turns a stream of frame times into a verdict on whether the game runs slow or fast. Each sample
 * adds one second to the low count, the high count or neither, and a verdict clears both, so the
 * next one needs a full set of new samples.
 */
namespace Trelk.Game.Framework.Graphics;

internal enum FrameRateVerdict
{
    Undecided,
    Slow,
    Fast,
}

/// <summary>Samples one frame in each second, and gives a verdict once enough samples agree, however far apart they lie.</summary>
internal sealed class FrameRateJudge
{
    private const float FPS_CHECK_DURATION = 30;
    private const float FPS_SAMPLE_TIME = 1;
    private const int FPS_BELOW_THRESHOLD = 35;
    private const int FPS_ABOVE_THRESHOLD = 45;
    private const float PERCENTAGE_THRESHOLD = 0.99f;
    /// <summary>
    /// This is 29.7, and the counts grow in steps of 1, so 30 samples are needed.
    /// </summary>
    private const float DecisionThreshold = FPS_CHECK_DURATION * PERCENTAGE_THRESHOLD;

    private float _elapsedTime;
    private float _lowFpsDuration;
    private float _highFpsDuration;

    public FrameRateVerdict Observe(float frameTime)
    {
        _elapsedTime += frameTime;
        if (_elapsedTime >= FPS_SAMPLE_TIME)
        {
            _elapsedTime = 0;
            // The rate of this single frame, not an average: 0.025 s gives 40, which counts for
            // neither side.
            var fps = 1 / frameTime;
            _lowFpsDuration += fps < FPS_BELOW_THRESHOLD ? FPS_SAMPLE_TIME : 0;
            _highFpsDuration += fps > FPS_ABOVE_THRESHOLD ? FPS_SAMPLE_TIME : 0;
        }

        var verdict = _lowFpsDuration >= DecisionThreshold ? FrameRateVerdict.Slow
            : _highFpsDuration >= DecisionThreshold ? FrameRateVerdict.Fast
            : FrameRateVerdict.Undecided;
        if (verdict != FrameRateVerdict.Undecided)
        {
            Reset();
        }

        return verdict;
    }

    public void Reset() => _lowFpsDuration = _highFpsDuration = 0;
}
