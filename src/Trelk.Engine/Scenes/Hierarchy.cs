/*
 * Adds searches to every scene object, built on its own component lookup and its lists of
 * components and children. The single-result searches recurse and stop at the first match, while
 * the collecting ones pass one list through the whole subtree. Nothing is cached, so each call
 * walks the hierarchy again.
 */
namespace Trelk.Engine.Scenes;

/// <summary>Searches through scene objects: depth first, starting with the object itself, inactive objects included.</summary>
public static class Hierarchy
{
    extension(SceneObject sceneObject)
    {
        /// <summary>A component that the object cannot work without.</summary>
        public T Require<T>()
            where T : class =>
            sceneObject.Get<T>() ?? throw new InvalidOperationException($"{sceneObject} has no {typeof(T).Name}.");

        // A component of a derived class counts as present. On an awake object, a newly added one
        // is injected, and created and enabled if active, before this returns.
        public T GetOrAdd<T>()
            where T : Component, new() => sceneObject.Get<T>() ?? sceneObject.Add<T>();

        public T? GetInParents<T>()
            where T : class => sceneObject.Get<T>() ?? sceneObject.Parent?.GetInParents<T>();

        public T? GetInChildren<T>()
            where T : class
        {
            var found = sceneObject.Get<T>();
            // A child's whole subtree is searched before its next sibling: if the first child's
            // grandchild and the second child both match, the grandchild wins.
            for (var index = 0; found is null && index < sceneObject.Children.Count; index++)
            {
                found = sceneObject.Children[index].GetInChildren<T>();
            }

            return found;
        }

        public List<T> GetAllInChildren<T>()
            where T : class
        {
            List<T> found = [];
            sceneObject.CollectInChildren(found);
            return found;
        }

        /// <summary>Appends the matching components to a list that the caller owns.</summary>
        public void CollectInChildren<T>(List<T> found)
            where T : class
        {
            for (var index = 0; index < sceneObject.Components.Count; index++)
            {
                if (sceneObject.Components[index] is T match)
                {
                    found.Add(match);
                }
            }

            // The span views the child list's own storage, so no child may be added or removed
            // during this loop.
            foreach (var child in sceneObject.ChildSpan)
            {
                child.CollectInChildren(found);
            }
        }

        // Compares whole names, case-sensitively; a path such as "A/B" is not split.
        public SceneObject? Find(string name)
        {
            var found = sceneObject.Name == name ? sceneObject : null;
            for (var index = 0; found is null && index < sceneObject.Children.Count; index++)
            {
                found = sceneObject.Children[index].Find(name);
            }

            return found;
        }

        /// <summary>Whether the object is <paramref name="ancestor"/> or lies below it.</summary>
        public bool IsWithin(SceneObject ancestor) => sceneObject == ancestor || (sceneObject.Parent?.IsWithin(ancestor) ?? false);
    }
}
