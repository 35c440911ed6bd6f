namespace Trelk.Game.Framework.Extensions;

public static class SceneObjectExtensions
{
    public static void DestroyChildren(this SceneObject parent)
    {
        for (var index = parent.Children.Count - 1; index >= 0; index--)
        {
            parent.Children[index].Destroy();
        }
    }

    /// <summary>Destroys such components, not their objects, on the object and its active descendants.</summary>
    public static void DestroyAllChildrenOfType<T>(this SceneObject sceneObject)
        where T : Component
    {
        foreach (var component in sceneObject.GetAllInActiveChildren<T>())
        {
            component.Destroy();
        }
    }

    public static void DestroyFirstChildOfType<T>(this SceneObject sceneObject)
        where T : Component => sceneObject.GetAllInActiveChildren<T>().FirstOrDefault()?.Destroy();

    /// <summary>Goes by each descendant's own switch, so it also serves an object that is hidden or still being built.</summary>
    internal static IEnumerable<T> GetAllInActiveChildren<T>(this SceneObject sceneObject) =>
        sceneObject.Components.OfType<T>()
            .Concat(sceneObject.Children.Where(child => child.IsActiveSelf).SelectMany(GetAllInActiveChildren<T>));
}
