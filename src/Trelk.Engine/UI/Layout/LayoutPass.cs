using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI.Layout;

/// <summary>
/// Lays out a tree, entering only the branches in which something changed. All widths come first, because the height of
/// wrapped text and of a grid depends on them.
/// </summary>
internal static class LayoutPass
{
    public static void Run(SceneObject root)
    {
        Visit(root, Axis.Horizontal, isSizedByParent: true);
        Visit(root, Axis.Vertical, isSizedByParent: true);
    }

    private static void Visit(SceneObject sceneObject, Axis axis, bool isSizedByParent)
    {
        var rect = sceneObject.Transform as RectTransform;
        if (!sceneObject.IsActive || rect is { NeedsLayout: false })
        {
            return;
        }

        if (!isSizedByParent && ContentFitter.FittedSize(sceneObject, axis) is { } size)
        {
            rect?.SetSize(axis, size);
        }

        var group = sceneObject.Get<LayoutGroup>() is { IsRunning: true } running ? running : null;
        group?.Arrange(axis);
        foreach (var child in sceneObject.ChildSpan)
        {
            Visit(child, axis, group is not null && LayoutGroup.IsMember(child));
        }

        if (axis == Axis.Vertical)
        {
            rect?.FinishLayout();
        }
    }
}
