/*
 * The position is worked out from the time into the current lap, between two points fixed at the
 * start. A lap is the drive plus the wait: by default 10 / 2 + 1 = 6 seconds. MoveTowards stops at
 * the end point, which makes the wait.
 */
namespace Trelk.Game.Course.Motion;

/// <summary>Drives straight ahead, waits at the end, and jumps back to its start.</summary>
public sealed class LinearMovement : SteadyMotion
{
    public float speed = 2;
    public float distance = 10;
    public float resetDelay = 1;

    private Vector3 _startPoint;
    private Vector3 _endPoint;
    private double _time;

    protected override void OnStart()
    {
        _startPoint = Transform.Position;
        _endPoint = _startPoint + (Transform.Forward * distance);
    }

    protected override void Advance()
    {
        var lap = (distance / speed) + resetDelay;
        _time += Time.Delta;
        var jumpsBack = _time >= lap;
        // The excess is carried over, so laps keep their period: 6.02 becomes 0.02.
        _time -= jumpsBack ? lap : 0;
        Transform.Position = Vector3.MoveTowards(_startPoint, _endPoint, speed * (float)_time);
        if (jumpsBack)
        {
            Body?.Teleport(Transform.Position);
        }
    }
}
