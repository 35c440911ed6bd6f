namespace Trelk.Game.Character.Walking;

/// <summary>Turns a model the way its walker is steered. Without input it stays as it is, so others may turn it too.</summary>
public sealed class TurnTowardDirection : Component
{
    private const float Sharpness = 16;

    public required WalkerController Walker { get; init; }

    protected override void OnFrame()
    {
        if (Walker.Direction != Vector3.Zero)
        {
            var heading = Quaternion.LookRotation(Walker.Direction, Walker.Transform.Up);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, heading, Scalar.Damp(Sharpness, Time.Delta));
        }
    }
}
