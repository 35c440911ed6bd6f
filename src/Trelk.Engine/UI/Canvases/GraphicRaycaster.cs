using Trelk.Engine.UI.Graphics;

namespace Trelk.Engine.UI.Canvases;

/// <summary>Finds what one canvas has at a point of the screen, whatever other canvases cover it.</summary>
public sealed class GraphicRaycaster : UIComponent
{
    /// <inheritdoc cref="UISystem.RaycastAll"/>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> hits)
    {
        Host.UI.RaycastAll(screenPoint, hits);
        for (var index = hits.Count - 1; index >= 0; index--)
        {
            if (!hits[index].SceneObject.IsWithin(SceneObject))
            {
                hits.RemoveAt(index);
            }
        }
    }
}
