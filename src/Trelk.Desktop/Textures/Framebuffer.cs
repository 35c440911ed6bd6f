using Raylib_cs;

namespace Trelk.Desktop.Textures;

/// <summary>An off-screen picture with a depth buffer. It starts out transparent.</summary>
public sealed class Framebuffer : IDisposable
{
    public Framebuffer(int width, int height)
    {
        // A target may first be asked for in the middle of drawing into another.
        var interrupted = Rlgl.GetActiveFramebuffer();
        Color = new GpuTexture(width, height);
        Color.Write(0, 0, width, height, new byte[Color.ByteCount]);
        Id = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(Id, Color.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.EnableFramebuffer(interrupted);
    }

    public uint Id { get; }

    public GpuTexture Color { get; }

    public int Width => Color.Width;

    public int Height => Color.Height;

    public void Dispose()
    {
        // The depth buffer goes with the framebuffer.
        Rlgl.UnloadFramebuffer(Id);
        Color.Dispose();
    }
}
