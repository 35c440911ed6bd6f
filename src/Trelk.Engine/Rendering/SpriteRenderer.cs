using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.UI.Graphics;

namespace Trelk.Engine.Rendering;

/// <summary>
/// A picture standing in the world: a flat, unlit quad one unit high, as wide as the picture's aspect says, facing its
/// object's −Z. Only a picture with a texture is drawn; a vector shape is left out.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private Material? _material;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            _material = value is TextureSprite { Texture: var texture }
                ? new Material { Texture = texture, IsUnlit = true, UsesTextureAlpha = true, IsTwoSided = true }
                : null;
        }
    }

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal override void Submit(DrawList list)
    {
        if (_material is not { Texture: { } texture })
        {
            return;
        }

        var aspect = texture.Size.Y > 0 ? texture.Size.X / texture.Size.Y : 1;
        var world = Matrix4x4.CreateScale(new Vector3(aspect, 1, 1)) * Transform.LocalToWorld;
        list.Add(Shapes.Quad, _material, world, Color);
    }
}
