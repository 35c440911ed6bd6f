using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI.Graphics;

/// <summary>Something that is drawn in its object's rectangle, under the object's children.</summary>
public abstract class Graphic : UIComponent
{
    /// <summary>Multiplies every colour that is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle catches the pointer. It does so even when it is transparent.</summary>
    public bool IsRaycastTarget { get; set; } = true;

    /// <summary>Encloses all that is drawn, shadows and outlines included.</summary>
    internal virtual Rect PaintedRect => RectTransform.Rect;

    internal abstract void Paint(IPainter painter, Placement placement);
}
