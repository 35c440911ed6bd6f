using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Engine.Rendering;

/// <summary>Everything that can be drawn, and the cameras that look at it. It does no work until a window asks.</summary>
public sealed class RenderWorld
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera> _cameras = [];
    private readonly Picture _picture = new();

    // Held weakly: without a window nobody collects them.
    private readonly ConditionalWeakTable<RenderTexture, Picture> _captures = [];
    private bool _hasCaptures;

    public RenderQuality Quality { get; set; }

    public int RendererCount => _renderers.Count;

    public int CameraCount => _cameras.Count;

    /// <summary>The camera on screen: of those without a target, the highest order, then the latest enabled.</summary>
    public Camera? MainCamera => _cameras.FindLast(static camera => camera.Target is null);

    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1].Atmosphere : Atmosphere.Day;

    internal List<SceneAtmosphere> Atmospheres { get; } = [];

    internal ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);

    /// <summary>Hands over this frame's pictures: render textures first, the screen last. Each lasts for its call.</summary>
    public void Draw(Action<Picture> draw)
    {
        if (_hasCaptures)
        {
            foreach (var (_, capture) in _captures)
            {
                draw(capture);
            }

            _captures.Clear();
            _hasCaptures = false;
        }

        foreach (var camera in _cameras)
        {
            if (camera is { Target: not null, RendersOnce: false })
            {
                draw(_picture.Compose(this, camera));
            }
        }

        if (MainCamera is { } main)
        {
            draw(_picture.Compose(this, main));
        }
    }

    internal void Capture(Camera camera, RenderTexture target)
    {
        _captures.AddOrUpdate(target, new Picture().Compose(this, camera, isCapture: true));
        _hasCaptures = true;
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        last.Slot = renderer.Slot;
        _renderers[last.Slot] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    internal void Add(Camera camera) =>
        _cameras.Insert(_cameras.FindLastIndex(other => other.DrawOrder <= camera.DrawOrder) + 1, camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);
}
