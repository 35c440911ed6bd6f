namespace Trelk.Game.Character.Cameras;

/// <summary>The order in which the parts of the rig move, after whatever else moves in the frame.</summary>
internal static class CameraOrder
{
    public const int Follow = 10;
    public const int Orbit = 11;
    public const int KeepDistance = 13;
}
