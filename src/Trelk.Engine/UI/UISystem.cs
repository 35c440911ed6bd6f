using Trelk.Engine.Input;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Events;
using Trelk.Engine.UI.Graphics;
using Trelk.Engine.UI.Layout;
using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI;

/// <summary>Every canvas of the running game: their layout, their pointer events and their picture.</summary>
public sealed class UISystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly DrawOrder _drawOrder = new();
    private readonly PointerRouter _pointer = new();

    /// <summary>The pictures that labels show in place of <c>&lt;sprite index=KEY&gt;</c>, by key.</summary>
    public Dictionary<string, Sprite> InlineIcons { get; } = [];

    /// <summary>Whether the pointer was over a raycast target when this frame began.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The topmost raycast target at a screen point.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        using var hits = ScratchList<Graphic>.Rent();
        RaycastAll(screenPoint, hits.Items);
        return hits.Items.Count > 0 ? hits.Items[0] : null;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> by the raycast targets at a point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        foreach (var (graphic, context) in _drawOrder.Collect(_canvases))
        {
            if (graphic.IsRaycastTarget && context.BlocksRaycasts && context.Clip.Contains(screenPoint)
                && graphic.RectTransform.ContainsScreenPoint(screenPoint))
            {
                hits.Add(graphic);
            }
        }

        hits.Reverse();
    }

    /// <summary>Lays out whatever has changed. It runs at the end of every frame; call it to read new sizes sooner.</summary>
    public void UpdateLayout()
    {
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRoot)
            {
                canvas.FitToScreen();
                LayoutPass.Run(canvas.SceneObject);
            }
        }
    }

    /// <summary>Draws everything that can be seen, from back to front.</summary>
    public void Paint(IPainter painter)
    {
        foreach (var (graphic, context) in _drawOrder.Collect(_canvases))
        {
            var tint = graphic.Color.WithAlpha(graphic.Color.A * context.Alpha);
            var transform = graphic.RectTransform;
            if (tint.A > 0 && transform.ToScreenBounds(graphic.PaintedRect).Overlaps(context.Clip))
            {
                graphic.Paint(painter, new Placement(transform.ToScreen, context.Scale, tint, context.Clip));
            }
        }
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void SendPointerEvents(InputState input)
    {
        // A scene load or a resized window may have come since the last frame's layout.
        UpdateLayout();
        var hit = Raycast(input.PointerPosition)?.SceneObject;
        IsPointerOverUI = hit is not null;
        _pointer.Route(input, hit);
    }
}
