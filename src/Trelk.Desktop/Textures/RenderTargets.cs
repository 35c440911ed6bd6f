using System.Runtime.CompilerServices;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Desktop.Textures;

/// <summary>The framebuffers of render textures. Each keeps its picture until its render texture has been collected.</summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly ConditionalWeakTable<RenderTexture, Target> _byTexture = [];
    private readonly List<Target> _targets = [];

    public Framebuffer ForDrawing(RenderTexture texture)
    {
        var target = Find(texture);
        target.HasFreshMipmaps = false;
        return target.Buffer;
    }

    public GpuTexture ForShowing(RenderTexture texture)
    {
        var target = Find(texture);
        if (!target.HasFreshMipmaps)
        {
            target.Buffer.Color.UpdateMipmaps();
            target.HasFreshMipmaps = true;
        }

        return target.Buffer.Color;
    }

    public void FreeOrphans()
    {
        for (var index = _targets.Count - 1; index >= 0; index--)
        {
            var isOwned = _targets[index].Owner.TryGetTarget(out var owner);
            if (!isOwned || owner!.IsReleased)
            {
                // A released texture that is shown again gets a new, empty buffer rather than this disposed one.
                if (isOwned)
                {
                    _byTexture.Remove(owner!);
                }

                _targets[index].Dispose();
                _targets.RemoveAt(index);
            }
        }
    }

    public void Dispose() => _targets.ForEach(target => target.Dispose());

    private Target Find(RenderTexture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var target))
        {
            target = new Target(texture);
            _byTexture.Add(texture, target);
            _targets.Add(target);
        }

        return target;
    }

    private sealed class Target : IDisposable
    {
        public Target(RenderTexture texture)
        {
            Owner = new WeakReference<RenderTexture>(texture);
            Buffer = new Framebuffer(Math.Max(1, (int)texture.Size.X), Math.Max(1, (int)texture.Size.Y));

            // The owner is tiny, so the collector must be told what it holds on to.
            GC.AddMemoryPressure(ColorAndDepthBytes);
        }

        public WeakReference<RenderTexture> Owner { get; }

        public Framebuffer Buffer { get; }

        public bool HasFreshMipmaps { get; set; }

        private long ColorAndDepthBytes => 2 * Buffer.Color.ByteCount;

        public void Dispose()
        {
            Buffer.Dispose();
            GC.RemoveMemoryPressure(ColorAndDepthBytes);
        }
    }
}
