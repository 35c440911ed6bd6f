namespace Trelk.Game.Character.Riding;

/// <summary>Keeps its object level and facing +Z while its parent turns, so a camera on it is steered by the view alone.</summary>
public sealed class LevelMount : Component
{
    /// <summary>Before the camera's followers.</summary>
    protected override int Order => -100;

    protected override void OnFrame() => Transform.Rotation = Quaternion.Identity;

    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
