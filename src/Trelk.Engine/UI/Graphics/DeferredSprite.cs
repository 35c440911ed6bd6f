using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI.Graphics;

/// <summary>Stands for a sprite that is costly to make, and is not asked for until it is on screen.</summary>
/// <param name="ask">Is called at every painting until it gives the sprite. It must not change the scene.</param>
public sealed class DeferredSprite(Func<Sprite?> ask) : Sprite
{
    private Sprite? _sprite;

    /// <summary>Asks as painting does; null while the sprite is not ready.</summary>
    public Sprite? Resolve() => _sprite ??= ask();

    internal override void Paint(IPainter painter, in Placement placement, Rect rect) =>
        Resolve()?.Paint(painter, placement, rect);
}
