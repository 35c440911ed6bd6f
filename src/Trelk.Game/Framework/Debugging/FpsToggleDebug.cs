namespace Trelk.Game.Framework.Debugging;

/// <summary>A debug menu button that shows or hides the frame-rate label.</summary>
public sealed class FpsToggleDebug : Component
{
    public SceneObject? fpsLabel;

    public void ToggleLabel() => fpsLabel?.SetActive(!fpsLabel.IsActiveSelf);
}
