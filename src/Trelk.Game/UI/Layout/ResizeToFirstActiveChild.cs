/*
 * Takes on, every frame, the size of the first child that is itself active, and keeps its size
 * when there is none.
 */
namespace Trelk.Game.UI.Layout;

public sealed class ResizeToFirstActiveChild : UIComponent
{
    protected override void OnFrame()
    {
        for (var index = 0; index < SceneObject.Children.Count; index++)
        {
            if (SceneObject.Children[index] is { IsActiveSelf: true } child)
            {
                // A child without a RectTransform still ends the search, but the element is then
                // given its own size and does not change.
                RectTransform.Size = (child.Transform as RectTransform ?? RectTransform).Size;
                return;
            }
        }
    }
}
