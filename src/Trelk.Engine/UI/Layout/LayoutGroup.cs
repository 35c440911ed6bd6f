using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI.Layout;

/// <summary>Places its object's active children, in sibling order from the top-left. It takes over their anchors.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutContent
{
    public Margins Padding { get; set => SetForLayout(ref field, value); }

    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set => SetForLayout(ref field, value); } = Anchor.TopLeft;

    /// <summary>The children that are being measured or placed.</summary>
    private protected List<SceneObject> Members { get; } = [];

    float ILayoutContent.Measure(Axis axis)
    {
        GatherMembers();
        return MeasureMembers(axis) + Padding.Total.Along(axis);
    }

    internal static bool IsMember(SceneObject child) =>
        child is { IsActive: true, Transform: Geometry.RectTransform }
        && child.Get<LayoutElement>() is not { IsRunning: true, IsIgnored: true };

    internal void Arrange(Axis axis)
    {
        GatherMembers();
        PlaceMembers(axis);
    }

    private protected abstract float MeasureMembers(Axis axis);

    private protected abstract void PlaceMembers(Axis axis);

    private protected float Room(Axis axis) => (RectTransform.Size - Padding.Total).Along(axis);

    private protected float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;

    /// <summary>Where something of this length starts once it is aligned, measured from the left or from the top.</summary>
    private protected float AlignedStart(Axis axis, float length) => axis == Axis.Horizontal
        ? Padding.Left + ((Room(axis) - length) * Alignment.Point.X)
        : Padding.Top + ((Room(axis) - length) * (1 - Alignment.Point.Y));

    private protected static void Place(SceneObject member, Axis axis, float start, float length)
    {
        var rect = member.RectTransform;
        var size = rect.Size.With(axis, length);
        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft.Point;
        rect.SizeDelta = size;
        var position = axis == Axis.Horizontal ? start + (length * rect.Pivot.X) : -start - (length * (1 - rect.Pivot.Y));
        rect.AnchoredPosition = rect.AnchoredPosition.With(axis, position);
    }

    private void GatherMembers()
    {
        Members.Clear();
        foreach (var child in SceneObject.ChildSpan)
        {
            if (IsMember(child))
            {
                Members.Add(child);
            }
        }
    }
}
