namespace Trelk.Game.Framework.Extensions;

public static class TransformExtensions
{
    /// <summary>The first descendant of that name, depth first; never the object itself.</summary>
    public static Transform? RecursiveFindChild(this Transform transform, string childName) =>
        transform.SceneObject.Children.Select(child => child.Find(childName))
            .FirstOrDefault(found => found is not null)?.Transform;

    public static void RandomizeRotation(this Transform transform)
    {
        var random = GameHost.Current.Random;
        transform.EulerAngles = new Vector3(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f));
    }

    /// <summary>One component from each direct child that has it. Asked for scene objects, it gives the children.</summary>
    public static T[] GetComponentsInChildrenFirstLevel<T>(this Transform parent)
        where T : class =>
        [.. parent.SceneObject.Children.Select(child => child as T ?? child.Get<T>()).OfType<T>()];
}
