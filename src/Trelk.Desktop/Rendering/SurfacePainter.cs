/*
 * Draws batches of mesh instances, either as depths alone or with the lighting of a picture. For a
 * picture, Begin loads the instances, then each Draw picks a shader by the batch's traits, sets
 * its uniforms and texture, and leaves the draw call to Issue. DrawDepths loads its own instances
 * into the same buffers, so it must be finished before Begin. EndFrame follows the last picture of
 * a frame.
 */
using Raylib_cs;
using Trelk.Desktop.Textures;
using Trelk.Desktop.Windowing;
using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Desktop.Rendering;

/// <summary>
/// Draws batches. Each mix of traits has a shader of its own, compiled on first use, because a software renderer pays for
/// both sides of a branch.
/// </summary>
internal sealed class SurfacePainter(TextureCache textures, DrawCounter draws) : IDisposable
{
    // Centres capitals on the line, in ems.
    private const float Baseline = -0.36f;

    private readonly Dictionary<(SurfaceTraits, bool HasFogAtCorners), ShaderProgram> _shaders = [];
    /// <summary>
    /// Shaders that already hold the current picture's lighting. A program keeps its uniforms while
    /// others are in use, so 40 batches sharing 3 shaders need SetAll only 3 times.
    /// </summary>
    private readonly HashSet<ShaderProgram> _prepared = [];
    private readonly ShaderProgram _depthShader = new("Depth.vert", "Depth.frag");
    private readonly MeshBuffers _buffers = new();

    public void DrawDepths(DrawList list)
    {
        _buffers.Load(list.Instances);
        _depthShader.Use();
        Lighting.SetView(_depthShader, list.View);
        foreach (var batch in list.Opaque)
        {
            Issue(batch);
        }
    }

    /// <summary>Comes before the <see cref="Draw"/> calls of each picture.</summary>
    public void Begin(Picture picture)
    {
        _buffers.Load(picture.Visible.Instances);
        // The lighting belongs to one picture; without this, the next would be drawn with the
        // values of the last.
        _prepared.Clear();
    }

    public void Draw(Picture picture, ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            var (mesh, texture, traits) = batch.Surface;
            // Traits without Wide give false under either sky, so both skies share one program for
            // them.
            var shader = ShaderFor(traits, hasFogAtCorners: !picture.HasFineSky && traits.HasFlag(SurfaceTraits.Wide));
            shader.Use();
            if (_prepared.Add(shader))
            {
                Lighting.SetAll(shader, picture);
            }

            // Set for each batch, since meshes of both kinds can share a shader.
            shader.Set("normalStretch", mesh.HasRigidNormals ? 0f : 1f);
            if (texture is not null)
            {
                Bind(shader, texture);
            }

            Issue(batch);
        }
    }

    public void EndFrame() => _buffers.EndFrame();

    public void Dispose()
    {
        foreach (var shader in _shaders.Values)
        {
            shader.Dispose();
        }

        _depthShader.Dispose();
        _buffers.Dispose();
    }

    private static ShaderProgram Compile(SurfaceTraits traits, bool hasFogAtCorners)
    {
        (string Name, bool IsOn)[] switches =
        [
            ("LIT", !traits.HasFlag(SurfaceTraits.Unlit)),
            ("TWO_SIDED", traits.HasFlag(SurfaceTraits.TwoSided)),
            ("TRANSPARENT", traits.HasFlag(SurfaceTraits.Transparent)),
            ("TEXTURED", traits.HasFlag(SurfaceTraits.Textured)),
            ("BOX_MAPPED", traits.HasFlag(SurfaceTraits.BoxMapped)),
            ("WIDE", traits.HasFlag(SurfaceTraits.Wide)),
            ("SHADOWED", traits.HasFlag(SurfaceTraits.Shadowed)),
            ("FOG_AT_CORNERS", hasFogAtCorners),
        ];
        // Textured alone, for example, gives LIT and TEXTURED, since LIT is on unless Unlit is
        // set.
        return new ShaderProgram("Surface.vert", "Surface.frag", switches.Where(each => each.IsOn).Select(each => each.Name));
    }

    private ShaderProgram ShaderFor(SurfaceTraits traits, bool hasFogAtCorners)
    {
        if (!_shaders.TryGetValue((traits, hasFogAtCorners), out var shader))
        {
            _shaders[(traits, hasFogAtCorners)] = shader = Compile(traits, hasFogAtCorners);
        }

        return shader;
    }

    private void Bind(ShaderProgram shader, Texture texture)
    {
        if (texture is TextTexture line)
        {
            var (picture, bounds) = textures.GetText(line.Text, line.Style);
            Rlgl.EnableTexture(picture.Id);
            shader.Set("crop", new Vector4(bounds.Size / line.Size, 0, (bounds.Center.Y + Baseline) / line.Size.Y));
        }
        else
        {
            Rlgl.EnableTexture(textures.Get(texture).Id);
            shader.Set("crop", new Vector4(1, 1, 0, 0));
        }
    }

    private void Issue(in Batch batch)
    {
        if ((batch.Surface.Traits & SurfaceTraits.TwoSided) != 0)
        {
            Rlgl.DisableBackfaceCulling();
        }

        _buffers.Draw(batch);
        draws.Add();
        // Culling is on again after each batch, so a one-sided batch can rely on it.
        Rlgl.EnableBackfaceCulling();
    }
}
