using Trelk.Game.Course.Bots.Records;

namespace Trelk.Game.Course.Bots.Body;

/// <summary>Walks as the player does, by the frames of a record. It ignores them while it walks to a point.</summary>
public sealed class SimpleBot : FakeMultiplayerBotBase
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
