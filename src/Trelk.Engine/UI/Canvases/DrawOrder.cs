/*
 * Flattens canvases into one back-to-front list of graphics, each paired with the scale, clip,
 * alpha and raycast flag it inherits. Collect sorts the canvases that stand alone into layers,
 * then Visit walks each layer's tree depth first, so a parent comes before its children. Contexts
 * pass down by value, so a group or mask in one branch leaves its siblings alone.
 */
using System.Runtime.InteropServices;
using Trelk.Engine.UI.Graphics;

namespace Trelk.Engine.UI.Canvases;

/// <summary>What a graphic inherits from the objects above it.</summary>
internal readonly record struct DrawContext(float Scale, Rect Clip, float Alpha = 1, bool BlocksRaycasts = true);

/// <summary>Lists the graphics from back to front. Painting and raycasts both go by it, so they cannot disagree.</summary>
internal sealed class DrawOrder
{
    private readonly List<Canvas> _layers = [];
    private readonly List<(Graphic Graphic, DrawContext Context)> _graphics = [];

    /// <summary>The result is good until the next call.</summary>
    public ReadOnlySpan<(Graphic Graphic, DrawContext Context)> Collect(List<Canvas> canvases)
    {
        _layers.Clear();
        _graphics.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsSortedAlone)
            {
                AddLayer(canvas);
            }
        }

        var screen = new Rect(Vector2.Zero, GameHost.Current.ScreenSize);
        foreach (var canvas in _layers)
        {
            // A nested canvas with its own sorting starts with the whole screen as its clip, yet
            // keeps the groups above it.
            Visit(canvas.SceneObject, WithGroupsAbove(canvas.SceneObject, new DrawContext(canvas.Scale, screen)));
        }

        return CollectionsMarshal.AsSpan(_graphics);
    }

    /// <summary>
    /// Starts at the parent because Visit applies the object's own group; counting that here too
    /// would turn an alpha of 0.5 into 0.25.
    /// </summary>
    private static DrawContext WithGroupsAbove(SceneObject sceneObject, DrawContext context) =>
        sceneObject.Parent is { } parent ? WithGroupsAbove(parent, WithGroupOf(parent, context)) : context;

    private static DrawContext WithGroupOf(SceneObject sceneObject, DrawContext context) =>
        sceneObject.Get<CanvasGroup>() is { IsRunning: true } group
            ? new(context.Scale, context.Clip, context.Alpha * group.Alpha, context.BlocksRaycasts && group.BlocksRaycasts)
            : context;

    /// <summary>
    /// Steps back past strictly higher orders only, so equals keep their incoming order: 0 added to
    /// layers 0 and 5 lands at index 1.
    /// </summary>
    private void AddLayer(Canvas canvas)
    {
        var index = _layers.Count;
        while (index > 0 && _layers[index - 1].SortOrder > canvas.SortOrder)
        {
            index--;
        }

        _layers.Insert(index, canvas);
    }

    private void Visit(SceneObject sceneObject, DrawContext context)
    {
        context = WithGroupOf(sceneObject, context);
        var clip = context.Clip;
        for (var index = 0; index < sceneObject.Components.Count; index++)
        {
            switch (sceneObject.Components[index])
            {
                case Graphic { IsRunning: true } graphic:
                    // Takes the incoming clip, not the narrowed one, so a mask leaves graphics on
                    // its own object whole.
                    _graphics.Add((graphic, context));
                    break;
                case ClipMask { IsRunning: true } mask:
                    clip = clip.Intersect(mask.RectTransform.ScreenRect);
                    break;
            }
        }

        foreach (var child in sceneObject.ChildSpan)
        {
            // A canvas that overrides sorting has its own layer, and would be listed twice if
            // visited here. One that is not running is skipped with everything below it.
            if (child.IsActive && child.Get<Canvas>() is null or { IsRunning: true, OverridesSorting: false })
            {
                Visit(child, context with { Clip = clip });
            }
        }
    }
}
