using Trelk.Engine.Injection;

namespace Trelk.Engine.Scenes;

/// <summary>A recipe for a scene object with its components and children. Each copy is injected before it is created.</summary>
/// <param name="name">The name of each copy's root.</param>
/// <param name="build">Fills a dormant root.</param>
/// <param name="newTransform">Makes the root's transform where a plain one will not do.</param>
public sealed class Template(string name, Action<SceneObject> build, Func<Transform>? newTransform = null)
{
    public string Name => name;

    /// <summary>Makes a copy in its authored pose, below a parent or at the top of the active scene.</summary>
    /// <param name="prepare">Runs on the built copy before injection and before any of its callbacks.</param>
    public SceneObject Create(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var root = Build(parent);
        prepare?.Invoke(root);
        return Finish(root);
    }

    /// <summary>Makes a copy at a place in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build(parent);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        return Finish(root);
    }

    /// <summary>
    /// Does ahead of time the one-off work that the first copy would otherwise do in play: builds a copy that never
    /// wakes, learns how to inject and call back each of its components, and drops it. Nothing of it is injected, called
    /// or seen.
    /// </summary>
    public void Prepare(SceneObject parent)
    {
        var root = Build(parent);
        using var scratch = ScratchList<Component>.Rent();
        root.CollectInChildren(scratch.Items);
        foreach (var component in scratch.Items)
        {
            InjectionPlan.For(component.GetType());
            GameHost.Current.Scenes.Lifecycle.Learn(component.GetType());
        }

        root.DestroyNow();
    }

    private static SceneObject Finish(SceneObject root)
    {
        // A copy inside something that is still being built wakes with it.
        if (root.Parent?.IsAwake ?? root.Scene.IsAwake)
        {
            root.Scene.Awaken([root]);
        }

        return root;
    }

    private SceneObject Build(SceneObject? parent)
    {
        var scene = parent?.Scene ?? GameHost.Current.Scenes.Active;
        var root = new SceneObject(name, newTransform?.Invoke() ?? new Transform(), scene, parent, isAwake: false);
        build(root);
        return root;
    }
}
