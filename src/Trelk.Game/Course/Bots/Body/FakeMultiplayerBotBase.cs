using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.Course.Bots.Body;

/// <summary>The body that playback drives. It can also walk to a point by itself.</summary>
public abstract class FakeMultiplayerBotBase : BotWalker, ICourseRunner
{
    private const float ArrivalDistance = 0.2f;

    private Vector3 _target;
    private Action? _onArrival;

    public RecordData? Record { get; set; }

    public bool IsMovingToPoint => _onArrival is not null;

    public virtual void HandleFrame(RecordData record, InputFrameData frame)
    {
    }

    public virtual void HandleFirstFrame(RecordData record, InputFrameData frame)
    {
    }

    public virtual void Clear()
    {
    }

    public void MoveToCheckpointCenter(CheckpointBase checkpoint, Action onComplete) =>
        MoveToPoint(checkpoint.Position, onComplete);

    /// <summary>Walks straight there, whatever the height. A call during such a walk is ignored.</summary>
    public void MoveToPoint(Vector3 point, Action onComplete)
    {
        if (!IsMovingToPoint)
        {
            (_target, _onArrival) = (point, onComplete);
        }
    }

    protected override Vector3 CalculateMovementDirection()
    {
        if (_onArrival is { } onArrival)
        {
            var way = (_target - Transform.Position).Flat;
            if (way.Length() > ArrivalDistance)
            {
                return way.Normalized;
            }

            (_onArrival, UseLocalMovement, Input) = (null, true, Vector2.Zero);
            onArrival();
        }

        return base.CalculateMovementDirection();
    }
}
