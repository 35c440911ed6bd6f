/*
 * Lines children up along one axis and handles each on its own across it. The base class refills
 * Members before it calls MeasureMembers or PlaceMembers, and both take lengths along the line
 * from LeastLength, so the measured size and the placed size agree. Weighted members then divide
 * the room that is left over.
 */
using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI.Layout;

/// <summary>A row or a column. Children keep their sizes unless they are fitted, flexible or stretched.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool Stretches { get; set => SetForLayout(ref field, value); }

    private protected override float MeasureMembers(Axis axis)
    {
        var length = axis == direction ? Gaps(Members.Count) : 0;
        foreach (var member in Members)
        {
            length = axis == direction ? length + LeastLength(member) : MathF.Max(length, ContentFitter.WantedSize(member, axis));
        }

        return length;
    }

    private protected override void PlaceMembers(Axis axis)
    {
        if (axis == direction)
        {
            PlaceInLine();
            return;
        }

        foreach (var member in Members)
        {
            var thickness = Stretches ? Room(axis) : ContentFitter.WantedSize(member, axis);
            Place(member, axis, AlignedStart(axis, thickness), thickness);
        }
    }

    private static LayoutElement? Flexibility(SceneObject member) =>
        member.Get<LayoutElement>() is { IsRunning: true, Weight: > 0 } element ? element : null;

    private float LeastLength(SceneObject member) =>
        Flexibility(member)?.MinLength ?? ContentFitter.WantedSize(member, direction);

    private void PlaceInLine()
    {
        var totalWeight = 0f;
        foreach (var member in Members)
        {
            totalWeight += Flexibility(member)?.Weight ?? 0;
        }

        var least = MeasureMembers(direction);
        // With room for 300, a least length of 200 and weights 1 and 3, the spare 100 is split
        // into 25 and 75. Without weights it stays 0, and AlignedStart turns the free room into an
        // offset. It is never negative, so members overflow rather than shrink.
        var spare = totalWeight > 0 ? MathF.Max(Room(direction) - least, 0) : 0;
        var start = AlignedStart(direction, least + spare);
        foreach (var member in Members)
        {
            var length = LeastLength(member) + (Flexibility(member) is { } element ? spare * element.Weight / totalWeight : 0);
            Place(member, direction, start, length);
            start += length + Spacing;
        }
    }
}
