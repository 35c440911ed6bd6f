using Trelk.Engine.UI.Canvases;

namespace Trelk.Game.UI.Layout;

/// <summary>Tells when its element comes onto the screen and when it leaves it.</summary>
public sealed class UIVisibilityDetector : UIComponent
{
    private bool _isOnCanvas;
    private bool _isVisible;

    public event Action? BecameVisible;

    public event Action? BecameInvisible;

    /// <summary>Whether a corner is on the screen. An element that overhangs the screen on all sides has none there.</summary>
    public bool IsUIElementVisible()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        RectTransform.GetScreenCorners(corners);
        var screen = new Rect(Vector2.Zero, Host.ScreenSize);
        foreach (var corner in corners)
        {
            if (screen.Contains(corner))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreate() =>
        _isOnCanvas = Transform is RectTransform && SceneObject.GetInParents<Canvas>() is not null;

    protected override void OnFrame()
    {
        if (_isOnCanvas && IsUIElementVisible() != _isVisible)
        {
            _isVisible = !_isVisible;
            (_isVisible ? BecameVisible : BecameInvisible)?.Invoke();
        }
    }
}
