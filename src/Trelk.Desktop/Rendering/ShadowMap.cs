using Raylib_cs;

namespace Trelk.Desktop.Rendering;

/// <summary>A square of depths as the sun sees them.</summary>
internal sealed class ShadowMap : IDisposable
{
    public ShadowMap(int size)
    {
        Size = size;
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(Framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Size { get; }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public uint Texture { get; }

    // The depth texture goes with the framebuffer.
    public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer);
}
