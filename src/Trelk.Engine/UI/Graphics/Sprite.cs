using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI.Graphics;

/// <summary>What an <see cref="Image"/> shows. A sprite never changes, so any number of images can share one.</summary>
public abstract class Sprite
{
    /// <summary>How far it draws beyond the rectangle that it is given.</summary>
    internal virtual float Overhang => 0;

    internal abstract void Paint(IPainter painter, in Placement placement, Rect rect);
}
