using Trelk.Engine.Rendering.Drawing;

namespace Trelk.Engine.Rendering;

/// <summary>
/// A component that puts something in the picture while it is running. Overrides of <see cref="OnEnable"/> and
/// <see cref="OnDisable"/> must call these.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Whether it is drawn into the shadow map. Transparent surfaces never are.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>Its place in the <see cref="RenderWorld"/>'s list.</summary>
    internal int Slot { get; set; }

    /// <summary>
    /// Adds what is to be drawn. Called for each camera that sees the object's layer, and never without a window, so it
    /// must change nothing that the game reads.
    /// </summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable() => Host.Rendering.Add(this);

    protected override void OnDisable() => Host.Rendering.Remove(this);
}
