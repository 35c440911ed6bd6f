using Trelk.Engine.UI.Canvases;

namespace Trelk.Content.Screens.Tutorials;

/// <summary>
/// Draws the hand over its target's neighbours and outside the target's clip, but only while a tap at the fingertip would
/// reach the target: not through a popup, and not when the target is scrolled out of view.
/// </summary>
public sealed class ShownWhileTargetIsClear(SceneObject hand, SceneObject picture) : Component
{
    private const int SortOrder = 50;

    private Canvas? _layer;

    protected override void OnLateFrame()
    {
        var isClear = hand.Parent is { } target
            && Host.UI.Raycast(hand.Transform.Position.AsVector2())?.SceneObject.IsWithin(target) == true;
        if (isClear)
        {
            // No sooner, since a canvas that is not inside another takes the size of the screen.
            _layer ??= picture.Add(new Canvas { OverridesSorting = true, SortOrder = SortOrder });
        }

        picture.SetActive(isClear);
    }
}
