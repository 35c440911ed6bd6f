using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.Rendering;

/// <summary>Outlined, centred text in the world. It reads properly to someone looking along its object's +Z.</summary>
public sealed class WorldText(string text = "") : Renderer
{
    private const float RasterSize = 96;
    private const float LineSpacing = 1.2f;

    // Each line costs a draw call, which is wasted on one too small to read.
    private const float SmallestPixels = 5;

    private Material?[]? _lines;

    /// <summary>Lines are separated by '\n'.</summary>
    public string Text { get; set => Change(ref field, value); } = text;

    /// <summary>The height of an em, in the object's units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Multiplies the white letters and their outline, so it is free to animate.</summary>
    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Hex(0x1B2048);

    /// <summary>As a share of <see cref="Size"/>.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); } = 0.09f;

    public bool FacesCamera { get; set; }

    /// <summary>It is not drawn from further away than this, which saves its draw calls.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    protected internal override void Submit(DrawList list)
    {
        var em = Transform.Scale * Size;
        var distance = Vector3.Distance(Transform.Position, list.View.Position);
        if (distance > Range || em.Y < SmallestPixels * list.View.PixelWidthAt(distance))
        {
            return;
        }

        _lines ??= BuildLines();
        var rotation = FacesCamera ? list.View.Rotation : Transform.Rotation;
        var toWorld = Matrix4x4.CreateScale(em) * Matrix4x4.CreateFromQuaternion(rotation);
        toWorld.Translation = Transform.Position;
        for (var index = 0; index < _lines.Length; index++)
        {
            if (_lines[index] is { Texture: { } texture } line)
            {
                var frame = Matrix4x4.CreateScale(new Vector3(texture.Size, 1));
                frame.Translation = Vector3.Up * LineSpacing * (((_lines.Length - 1) / 2f) - index);
                list.Add(Shapes.Quad, line, frame * toWorld, Color);
            }
        }
    }

    private Material?[] BuildLines()
    {
        var style = new TextStyle(RasterSize, Color.White) { OutlineColor = OutlineColor, OutlineWidth = OutlineWidth };
        return Array.ConvertAll(Text.Split('\n'), line => string.IsNullOrWhiteSpace(line)
            ? null
            : new Material { Texture = new TextTexture(line, style), IsUnlit = true, UsesTextureAlpha = true });
    }

    private void Change<T>(ref T part, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(part, value))
        {
            part = value;
            _lines = null;
        }
    }
}
