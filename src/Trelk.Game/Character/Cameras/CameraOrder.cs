namespace Trelk.Game.Character.Cameras;

/// <summary>The order in which the rig moves. A respawn switches parts off and on, so the order of enabling will not do.</summary>
internal static class CameraOrder
{
    public const int Follow = 10;
    public const int Orbit = 11;
    public const int KeepDistance = 12;
}
