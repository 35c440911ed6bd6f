using Trelk.Game.Character;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.Course.Bots.Body;

/// <summary>The body that playback drives. It can also walk to a point by itself.</summary>
public abstract class FakeMultiplayerBotBase(Gait gait = Gait.Walk) : BotWalker(gait), ICourseRunner, IReusablePart
{
    public RecordData? Record { get; set; }

    public virtual void HandleFrame(RecordData record, InputFrameData frame)
    {
    }

    public virtual void HandleFirstFrame(RecordData record, InputFrameData frame)
    {
    }

    public virtual void Clear()
    {
    }

    /// <summary>Its speed is the crowd's to give; a strip's boost of the last life goes with that.</summary>
    public void Renew()
    {
        Record = null;
        StandAnew();
    }

    public void MoveToCheckpointCenter(CheckpointBase checkpoint, Action onComplete) =>
        MoveToPoint(checkpoint.Position, onComplete);

    /// <summary>Walks straight there, whatever the height. A call during such a walk is ignored.</summary>
    public void MoveToPoint(Vector3 point, Action onComplete)
    {
        if (!IsMovingToPoint)
        {
            BeginWalkTo(point, onComplete);
        }
    }
}
