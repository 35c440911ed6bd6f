using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots.Records;

namespace Trelk.Game.Course.Bots.Body;

/// <summary>
/// Walks, or rides, as the player does, by the frames of a record. It ignores them while it walks to a point.
/// </summary>
/// <param name="gait">The player's, for a record to replay as it was made.</param>
public sealed class SimpleBot(Gait gait = Gait.Walk) : FakeMultiplayerBotBase(gait)
{
    public override void HandleFrame(RecordData record, InputFrameData frame)
    {
        if (!IsMovingToPoint)
        {
            TakeFrame(frame.Vector, frame.IsJump);
        }
    }

    public override void HandleFirstFrame(RecordData record, InputFrameData frame)
    {
        if (!IsMovingToPoint)
        {
            PutAt(record.StartVector);
        }
    }

    public override void Clear()
    {
        if (!IsMovingToPoint)
        {
            (Input, IsJump) = (Vector2.Zero, false);
        }
    }
}
