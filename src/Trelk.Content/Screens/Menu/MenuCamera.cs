using Trelk.Content.Screens.Kit;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Screens.Menu;

/// <summary>Keeps the podium, at the origin, in the middle of the menu's left column in a window of any shape.</summary>
public sealed class MenuCamera(Camera camera) : Component
{
    private const float Distance = 9.5f;
    private const float Height = 3.1f;
    private const float Pitch = 7.6f;

    /// <summary>Half the picture's height at a depth of one metre, at 16:9 and wider.</summary>
    private const float HalfHeight = 0.33f;

    protected override void OnLateFrame()
    {
        // Like the canvas, the view keeps its width in a narrow window and its height in a wide one.
        var aspect = camera.PixelSize.X / camera.PixelSize.Y;
        var halfHeight = HalfHeight * MathF.Max(1, Canvases.ReferenceSize.X / Canvases.ReferenceSize.Y / aspect);
        var sideways = halfHeight * aspect * Distance * (1 - MainMenuPanel.StageShare);

        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Scalar.ToDegrees;
        Transform.Position = new Vector3(sideways, Height, -Distance);
        Transform.EulerAngles = Vector3.Right * Pitch;
    }
}
