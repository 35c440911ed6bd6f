namespace Trelk.Content.Arenas.Mingle;

/// <summary>Swings as the mirror image of the other leaf of a double door.</summary>
internal sealed class MirroredDoor : Component
{
    public required Transform Leader { get; init; }

    protected override void OnLateFrame()
    {
        var angles = Leader.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, -angles.Y, angles.Z);
    }
}
