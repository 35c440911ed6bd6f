using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI.Graphics;

/// <summary>Stretches a texture, such as a camera's picture, over its rectangle. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture to show, in 0..1 with y up.</summary>
    public Rect Source { get; set; } = TextureSprite.Whole;

    public float CornerRadius { get; set; }

    internal override void Paint(IPainter painter, Placement placement)
    {
        if (Texture is not null)
        {
            painter.DrawTexture(placement, RectTransform.Rect, Texture, Source, CornerRadius);
        }
    }
}
