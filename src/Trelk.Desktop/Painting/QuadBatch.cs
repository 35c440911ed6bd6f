/*
 * Gathers quads as triangles in an array and sends them to the graphics card in as few draw calls
 * as their order allows. Add cuts each quad to its clip and appends it; Flush uploads and draws
 * what has gathered. That happens when room runs short, when Picture is replaced, before the atlas
 * is emptied, and at End. Begin must come first, as it sets the blending and the screen size that
 * the quads rely on.
 */
using Raylib_cs;
using Trelk.Desktop.Rendering;
using Trelk.Desktop.Textures;
using Trelk.Desktop.Windowing;
using Trelk.Engine.UI.Painting;

namespace Trelk.Desktop.Painting;

/// <summary>
/// Collects quads and draws them together. They are cut to their clip here, so only a change of <see cref="Picture"/>
/// costs a draw call.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// In vertices. An uncut quad takes six, so 2048 of them fit.
    /// </summary>
    private const int Capacity = 12288;

    // Each side of the clip can add one corner.
    private const int MostCorners = 8;
    /// <summary>
    /// Must equal the floats in Vertex: 2 + 2 + 4 + 4 + 4 + 4 + 2.
    /// </summary>
    private const int VertexFloats = 22;

    private readonly Vertex[] _vertices = new Vertex[Capacity];
    private readonly ShaderProgram _shader = new("Painter.vert", "Painter.frag");
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly DrawCounter _draws;
    private readonly uint _vertexBuffer;
    private int _count;

    public QuadBatch(DrawCounter draws)
    {
        _draws = draws;
        // Waiting quads hold texture coordinates into the atlas, so they are drawn before its
        // space is given to other pictures.
        Atlas = new Atlas(Flush);
        _shader.Use();
        _shader.Set("picture", 1);

        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        // Inputs take four floats each, whatever the fields: the first holds Position and Offset
        // together, and the sixth, from float 20, only the two of Uv.
        for (var first = 0; first < VertexFloats; first += 4)
        {
            var (attribute, floats) = ((uint)first / 4, Math.Min(4, VertexFloats - first));
            Rlgl.SetVertexAttribute(attribute, floats, Rlgl.FLOAT, false, sizeof(Vertex), first * sizeof(float));
            Rlgl.EnableVertexAttribute(attribute);
        }

        Rlgl.DisableVertexArray();
    }

    public Atlas Atlas { get; }

    /// <summary>What quads of the kind <see cref="QuadKind.Picture"/> show.</summary>
    public GpuTexture? Picture
    {
        get;
        set
        {
            // Waiting quads must be drawn with the picture they were added for. The first picture
            // after none costs nothing, as no quad so far has used one.
            if (field is not null && field != value)
            {
                Flush();
            }

            field = value;
        }
    }

    public void Begin(Vector2 screenSize)
    {
        Rlgl.Viewport(0, 0, (int)screenSize.X, (int)screenSize.Y);
        // Without a depth test the order of adding decides what lies on top, and without culling a
        // mirrored element still shows.
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _shader.Use();
        _shader.Set("screenSize", screenSize);
    }

    public void Add(in Placement placement, in Quad quad)
    {
        var (area, toScreen, clip) = (quad.Area, placement.ToScreen, placement.Clip);
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        (corners[0], corners[1]) = (area.Min, area.Min with { X = area.Max.X });
        (corners[2], corners[3]) = (area.Max, area.Max with { X = area.Min.X });
        // Each line is a clip side expressed in the element's units, so turned elements are cut
        // correctly too. With scale 2, offset 10 and the clip's left at 30, it is 2x - 20, which
        // keeps x from 10 up. The negated lines keep the other side.
        var count = Cut(corners, 4, new Vector3(toScreen.M11, toScreen.M21, toScreen.M31 - clip.Min.X));
        count = Cut(corners, count, -new Vector3(toScreen.M11, toScreen.M21, toScreen.M31 - clip.Max.X));
        count = Cut(corners, count, new Vector3(toScreen.M12, toScreen.M22, toScreen.M32 - clip.Min.Y));
        count = Cut(corners, count, -new Vector3(toScreen.M12, toScreen.M22, toScreen.M32 - clip.Max.Y));
        // Checked once for the largest case, so the loop below can write without checks. Eight
        // corners make six triangles, 18 vertices, which fit in the 24 asked for.
        if (_count + (3 * MostCorners) > Capacity)
        {
            Flush();
        }

        // A full sweep is passed as two zeros, a pair that no angle gives.
        var (sin, cos) = placement.Sweep < 1 ? MathF.SinCos(placement.Sweep * MathF.Tau) : default;
        var style = new Vector4((float)quad.Kind, 1 / quad.Fade, sin, cos);
        var scale = placement.PixelsPerUnit;
        Span<Vertex> vertices = stackalloc Vertex[MostCorners];
        for (var index = 0; index < count; index++)
        {
            // Where the corner lies in the uncut area, from 0 to 1. Colours and texture
            // coordinates follow from it, so cutting a quad does not squeeze them. Y grows towards
            // the top colour.
            var share = (corners[index] - area.Min) / area.Size;
            vertices[index] = new Vertex(
                Vector2.Transform(corners[index], toScreen),
                (corners[index] - area.Center) * scale,
                Vector4.Lerp(quad.Bottom, quad.Top, share.Y),
                quad.Edge,
                quad.Mask,
                style,
                quad.Source.Min + (share * quad.Source.Size));
        }

        // A fan around the first corner: four corners give two triangles, five give three. Fewer
        // than three, as when all is cut away, give none.
        for (var index = 2; index < count; index++)
        {
            _vertices[_count++] = vertices[0];
            _vertices[_count++] = vertices[index - 1];
            _vertices[_count++] = vertices[index];
        }
    }

    public void End()
    {
        // Drawn while Picture is still set. Clearing it afterwards finds nothing waiting and
        // spares the next frame a flush.
        Flush();
        Picture = null;
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        Atlas.Dispose();
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        _shader.Dispose();
    }

    /// <summary>Keeps the part of a convex polygon where <c>line · (x, y, 1)</c> is not negative.</summary>
    /// <returns>The number of corners left.</returns>
    private static int Cut(Span<Vector2> corners, int count, Vector3 line)
    {
        // Walks the edges in order, keeping each corner on the inner side and adding a point where
        // an edge crosses the line. An edge gives at most two points, hence the double room.
        Span<Vector2> kept = stackalloc Vector2[2 * MostCorners];
        var keptCount = 0;
        for (var index = 0; index < count; index++)
        {
            var (from, to) = (corners[index], corners[(index + 1) % count]);
            var (fromSide, toSide) = (Vector3.Dot(line, new Vector3(from, 1)), Vector3.Dot(line, new Vector3(to, 1)));
            if (fromSide >= 0)
            {
                kept[keptCount++] = from;
            }

            // Strictly negative, so a corner right on the line is not added twice. With sides 3
            // and -1, the crossing lies 3 / 4 along the edge.
            if (fromSide * toSide < 0)
            {
                kept[keptCount++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        keptCount = Math.Min(keptCount, MostCorners);
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    private void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        _shader.Use();
        Rlgl.ActiveTextureSlot(1);
        // With no picture set, the atlas fills this slot as well, so a texture is bound either
        // way.
        Rlgl.EnableTexture((Picture ?? Atlas.Texture).Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Atlas.Texture.Id);
        Rlgl.EnableVertexArray(_vertexArray);
        fixed (Vertex* vertices = _vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices, _count * sizeof(Vertex), 0);
        }

        Rlgl.DrawVertexArray(0, _count);
        Rlgl.DisableVertexArray();
        _draws.Add();
        _count = 0;
    }

    /// <param name="Offset">Pixels from the middle of the quad, along its own axes.</param>
    private readonly record struct Vertex(
        Vector2 Position, Vector2 Offset, Vector4 Color, Vector4 Edge, Vector4 Mask, Vector4 Style, Vector2 Uv);
}
