/*
 * Renders the pictures of a frame, each to the screen or to a render texture. Draw(GameHost) sets
 * the shared blending and culling state, hands Draw(Picture) to the host as a callback, and
 * finally prepares the state for the interface. A picture first gets its shadow map, if it has
 * one, then its scene: opaque surfaces, sky, transparent surfaces. Scenes for render textures go
 * through one shared oversized buffer. Graphics state carries over from step to step, so a method
 * that changes it has to restore what later ones expect.
 */
using Raylib_cs;
using Trelk.Desktop.Textures;
using Trelk.Desktop.Windowing;
using Trelk.Engine;
using Trelk.Engine.Rendering.Drawing;
using Color = Trelk.Engine.Mathematics.Color;

namespace Trelk.Desktop.Rendering;

/// <summary>
/// Draws what the cameras see. It leaves the screen bound, without depth testing, ready for the interface. Before it first
/// binds the screen it calls <c>showPending</c>, so that render textures and the shadow map are drawn while the last frame
/// is still on its way.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    // Render textures are drawn this many times as wide and high, then shrunk, which smooths their edges.
    private const int Oversize = 2;

    private readonly ShaderProgram _sky = new("Screen.vert", "Sky.frag");
    private readonly ShaderProgram _domeShader = new("SkyDome.vert", "SkyDome.frag");
    private readonly SkyDome _dome = new();
    private readonly ShaderProgram _sun = new("Sun.vert", "Sun.frag");
    private readonly ShaderProgram _shrink = new("Screen.vert", "Shrink.frag");
    /// <summary>
    /// Holds no buffers: core OpenGL needs some vertex array bound even when the shader makes its
    /// corners from the vertex number alone.
    /// </summary>
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private readonly TextureCache _textures;
    private readonly DrawCounter _draws;
    private readonly SurfacePainter _surfaces;
    private readonly Action<Picture> _drawPicture;
    private readonly Action _showPending;
    private ShadowMap? _shadowMap;
    private Framebuffer? _oversized;
    private Vector2 _screenSize;

    public WorldRenderer(TextureCache textures, DrawCounter draws, Action showPending)
    {
        _showPending = showPending;
        _textures = textures;
        _draws = draws;
        _surfaces = new SurfacePainter(textures, draws);
        // The delegate's type selects the overload that takes a Picture; keeping it avoids a new
        // delegate each frame.
        _drawPicture = Draw;
    }

    public void Draw(GameHost host)
    {
        _screenSize = host.ScreenSize;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableBackfaceCulling();
        host.Rendering.Draw(_drawPicture);
        _surfaces.EndFrame();

        // May already have run in this frame, before a picture bound the screen, so the callback
        // must bear being called again.
        _showPending();
        Bind(0, _screenSize);
        // Without a main camera the screen still has to be cleared before the interface is drawn.
        if (host.Rendering.MainCamera is null)
        {
            Clear(Color.Black);
        }

        BindShadowMap(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _sky.Dispose();
        _domeShader.Dispose();
        _dome.Dispose();
        _sun.Dispose();
        _shrink.Dispose();
        _shadowMap?.Dispose();
        _oversized?.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }

    private static void Bind(uint framebuffer, Vector2 size)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    private static void BindShadowMap(uint texture)
    {
        Rlgl.ActiveTextureSlot(Lighting.ShadowSlot);
        Rlgl.EnableTexture(texture);
        // Later texture calls expect slot 0 to be active; otherwise they would replace the shadow
        // map.
        Rlgl.ActiveTextureSlot(0);
    }

    private static void Clear(Color color)
    {
        // Premultiplies the colour by its alpha, as the blending expects. An alpha of 0.5 becomes
        // 1 * 0.5 * 255 = 127.5, rounded to 128.
        var bytes = Vector4.Round(color.WithAlpha(1).ToVector() * color.A * byte.MaxValue);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
    }

    private void Draw(Picture picture)
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        if (picture.ShadowMapSize > 0)
        {
            DrawShadowMap(picture);
        }

        if (picture.Target is not { } target)
        {
            _showPending();
            Bind(0, _screenSize);
            DrawScene(picture);
            return;
        }

        var size = target.Size * Oversize;
        var oversized = OversizedBuffer((int)size.X, (int)size.Y);
        Bind(oversized.Id, size);
        DrawScene(picture);

        Bind(_textures.GetTarget(target).Id, target.Size);
        Rlgl.EnableTexture(oversized.Color.Id);
        _shrink.Use();
        // The buffer may be larger than this picture needs. A target of 100 by 50 uses 200 by 100
        // pixels; in a buffer of 400 by 100 the share is 0.5 and 1.
        _shrink.Set("usedShare", new Vector4(size.X / oversized.Width, size.Y / oversized.Height, 0, 0));
        CoverTarget();
    }

    private void DrawShadowMap(Picture picture)
    {
        // Also true while there is no map yet, as null differs from any size.
        if (_shadowMap?.Size != picture.ShadowMapSize)
        {
            _shadowMap?.Dispose();
            _shadowMap = new ShadowMap(picture.ShadowMapSize);
        }

        Bind(_shadowMap.Framebuffer, new Vector2(_shadowMap.Size));
        Rlgl.ClearScreenBuffers();
        _surfaces.DrawDepths(picture.ShadowCasters);
        // Bound only once it is filled, and left bound for the surfaces of the scene.
        BindShadowMap(_shadowMap.Texture);
    }

    private void DrawScene(Picture picture)
    {
        Clear(picture.Background ?? Color.Black);
        _surfaces.Begin(picture);
        _surfaces.Draw(picture, picture.Visible.Opaque);

        // The sky comes after what covers it, so that only the pixels left over are shaded.
        Rlgl.DisableDepthMask();
        if (picture.Background is null)
        {
            DrawSky(picture);
        }

        // Depths are still tested but no longer written: opaque surfaces hide transparent ones,
        // which do not hide each other.
        Rlgl.EnableColorBlend();
        _surfaces.Draw(picture, picture.Visible.Transparent);
        Rlgl.DisableColorBlend();
        // Clearing obeys the depth mask, so if it stayed off the next picture or shadow map would
        // keep old depths.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    private void DrawSky(Picture picture)
    {
        if (!picture.HasFineSky)
        {
            DrawCoarseSky(picture);
            return;
        }

        // System.Numerics puts the vector on the left, so clip x, y and w come from the matrix's
        // columns, which transposing turns into rows.
        var toClip = Matrix4x4.Transpose(picture.Visible.View.OffsetToClip);
        var (right, up) = (toClip.X.AsVector3(), toClip.Y.AsVector3());
        _sky.Use();
        Lighting.SetSky(_sky, picture.Atmosphere);
        // Dividing by the squared length gives a vector whose dot product with the row is 1, so
        // adding it to a ray moves clip x by 1. A row of length 2 becomes one of length 0.5.
        _sky.Set("rayRight", right / right.LengthSquared());
        _sky.Set("rayUp", up / up.LengthSquared());
        _sky.Set("forward", toClip.W.AsVector3());
        CoverTarget();
    }

    private void DrawCoarseSky(Picture picture)
    {
        var toClip = GlSpace.Clip(picture.Visible.View.OffsetToClip);
        Rlgl.DisableBackfaceCulling();
        _domeShader.Use();
        Lighting.SetSky(_domeShader, picture.Atmosphere);
        _domeShader.Set("offsetToClip", toClip);
        _dome.Draw();
        _draws.Add();

        // The sun brightens what lies under it towards white, as its glare does in the fine sky.
        Rlgl.EnableColorBlend();
        // Yields source * (1 - target) + target: 0.5 over 0.6 gives 0.8, and values up to 1 never
        // pass 1. The factors are set first because choosing the custom mode applies them.
        Rlgl.SetBlendFactors(Rlgl.ONE_MINUS_DST_COLOR, Rlgl.ONE, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.Custom);
        _sun.Use();
        Lighting.SetSky(_sun, picture.Atmosphere);
        _sun.Set("offsetToClip", toClip);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 6);
        _draws.Add();
        // The transparent surfaces that follow need this mode back.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        Rlgl.EnableBackfaceCulling();
    }

    private void CoverTarget()
    {
        Rlgl.EnableVertexArray(_noVertices);
        // One triangle, whose three corners the vertex shader has to place so that it covers the
        // whole viewport.
        Rlgl.DrawVertexArray(0, 3);
        _draws.Add();
    }

    private Framebuffer OversizedBuffer(int width, int height)
    {
        if (_oversized is null || _oversized.Width < width || _oversized.Height < height)
        {
            var (oldWidth, oldHeight) = (_oversized?.Width ?? 1, _oversized?.Height ?? 1);
            _oversized?.Dispose();
            // Neither side ever shrinks, so pictures of different shapes do not keep replacing the
            // buffer: 200 by 100 followed by 100 by 300 makes 200 by 300.
            _oversized = new Framebuffer(Math.Max(width, oldWidth), Math.Max(height, oldHeight));
        }

        return _oversized;
    }
}
