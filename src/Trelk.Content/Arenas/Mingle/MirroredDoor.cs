namespace Trelk.Content.Arenas.Mingle;

/// <summary>Swings as the mirror image of the other leaf of a double door.</summary>
internal sealed class MirroredDoor : Component
{
    public required Transform Leader { get; init; }

    // In each physics step too, since the leaf is a collider: it then stands where the other stood after the last step,
    // whatever frames came between.
    protected override void OnPhysicsStep() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var angles = Leader.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, -angles.Y, angles.Z);
    }
}
