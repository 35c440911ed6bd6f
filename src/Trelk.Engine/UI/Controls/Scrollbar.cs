using Trelk.Engine.UI.Events;
using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI.Controls;

/// <summary>
/// Shows and sets the position of a scroll view. It drives the anchors of <paramref name="thumb"/>, a stretched child of
/// its object, and hides the thumb while there is nothing to scroll.
/// </summary>
public sealed class Scrollbar(ScrollView view, RectTransform thumb) : Control, IDrag
{
    private const float ShortestThumb = 0.1f;

    private float _grip;

    float IDrag.DragThreshold => 0;

    protected internal override int Order => view.Order + 1;

    private float ThumbShare => MathF.Max(view.VisibleShare, ShortestThumb);

    private float ThumbStart => view.NormalizedPosition.Along(view.Axis) * (1 - ThumbShare);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);

        // The thumb stays where it is grabbed; a press beside it brings its middle there.
        var grip = ShareAt(eventData.Position) - ThumbStart;
        _grip = grip >= 0 && grip <= ThumbShare ? grip : ThumbShare / 2;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Accepts(eventData) && ThumbShare < 1)
        {
            view.NormalizedPosition = new Vector2((ShareAt(eventData.Position) - _grip) / (1 - ThumbShare));
        }
    }

    protected override void OnLateFrame()
    {
        thumb.SceneObject.SetActive(ThumbShare < 1);
        thumb.AnchorMin = thumb.AnchorMin.With(view.Axis, ThumbStart);
        thumb.AnchorMax = thumb.AnchorMax.With(view.Axis, ThumbStart + ThumbShare);
    }

    private float ShareAt(Vector2 screenPoint)
    {
        var track = RectTransform.Rect;
        return ((RectTransform.FromScreen(screenPoint) - track.Min) / track.Size).Along(view.Axis);
    }
}
