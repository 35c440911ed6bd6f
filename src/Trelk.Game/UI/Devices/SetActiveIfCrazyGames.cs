namespace Trelk.Game.UI.Devices;

/// <summary>Marks an object that a web portal's build switches. It has no effect in this build.</summary>
public sealed class SetActiveIfCrazyGames : Component
{
    public SceneObject? Object { get; init; }

    public bool Active { get; init; }
}
