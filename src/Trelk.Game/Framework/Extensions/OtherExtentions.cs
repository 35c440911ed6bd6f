/*
 * Shortcuts that switch a component's whole object on or off, and that put an object and its
 * entire tree on one layer, hidden children included.
 */
namespace Trelk.Game.Framework.Extensions;

public static class OtherExtentions
{
    /// <summary>Shows or hides the component's whole object.</summary>
    public static void SetActive(this Component component, bool value) => component.SceneObject.SetActive(value);

    public static void SetLayerRecursively(this SceneObject sceneObject, Layer layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Children)
        {
            child.SetLayerRecursively(layer);
        }
    }
}
