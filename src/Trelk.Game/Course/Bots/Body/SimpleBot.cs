using Trelk.Engine.Physics;
using Trelk.Game.Course.Bots.Records;

namespace Trelk.Game.Course.Bots.Body;

/// <summary>Walks as the player does, by the frames of a record. It ignores them while it walks to a point.</summary>
public sealed class SimpleBot : FakeMultiplayerBotBase
{
    private RigidBody _body = null!;

    public override void HandleFrame(RecordData record, InputFrameData frame)
    {
        if (!IsMovingToPoint)
        {
            (Input, IsJump) = (frame.Vector.AsVector2(), frame.IsJump);
            _body.MoveRotation(Quaternion.Euler(0, frame.Vector.Z, 0));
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

    public void PutAt(Vector3 position)
    {
        _body.Teleport(position);
        OnTeleported();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _body = SceneObject.Require<RigidBody>();
    }
}
