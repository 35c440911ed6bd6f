using System.Runtime.InteropServices;

namespace Trelk.Engine.Scenes;

/// <summary>
/// A node of the hierarchy: a transform, components and children. While its template or scene is being built it is
/// dormant, and its components get no callbacks until all of it stands.
/// </summary>
public sealed class SceneObject : ILifetime
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    internal SceneObject(string name, Transform transform, Scene scene, SceneObject? parent, bool isAwake)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        Scene = scene;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        Siblings.Add(this);
        IsAwake = isAwake;
        IsActive = ShouldBeActive;
        transform.OnHierarchyChanged();
    }

    public string Name { get; set; }

    /// <summary>A new child starts on its parent's layer.</summary>
    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Built, not destroyed, and switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. Later siblings of an interface object are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Transform.OnHierarchyChanged();
        }
    }

    internal bool IsAwake { get; private set; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    private bool ShouldBeActive => IsAwake && !IsDestroyed && IsActiveSelf && (Parent?.IsActive ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(name, new Transform { LocalPosition = localPosition });

    /// <summary>Adds a child with a new transform of the caller's making, such as a rectangle transform.</summary>
    public SceneObject AddChild(string name, Transform transform) => new(name, transform, Scene, this, IsAwake);

    /// <summary>Attaches a component. On a finished object it is injected, created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        if (IsAwake)
        {
            Scene.Inject(component);
            component.CreateIfActive();
            component.Refresh();
        }

        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf != isActive)
        {
            IsActiveSelf = isActive;
            RefreshActivity();
        }
    }

    /// <summary>Moves the object to the end of another parent's children, or to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent is not null && parent.IsWithin(this))
        {
            throw new ArgumentException($"{this} cannot become its own descendant.", nameof(parent));
        }

        MoveTo(parent?.Scene ?? Scene, parent, keepWorldPose);
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => GameHost.Current.Scenes.Lifecycle.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Ends the building of this object and its descendants. They still need <see cref="RefreshActivity"/>.</summary>
    internal void Awaken(List<Component> awakened)
    {
        if (!IsAwake)
        {
            IsAwake = true;
            awakened.AddRange(_components);
        }

        foreach (var child in _children)
        {
            child.Awaken(awakened);
        }
    }

    internal void RefreshActivity()
    {
        using var changed = ScratchList<Component>.Rent();
        CollectActivityChanges(changed.Items);
        Lifecycle.Settle(changed.Items);
    }

    internal void CollectActivityChanges(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        Transform.OnHierarchyChanged();
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            child.CollectActivityChanges(changed);
        }
    }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        for (var index = 0; index < _components.Count; index++)
        {
            _components[index].DestroyNow();
        }

        while (_children.Count > 0)
        {
            _children[^1].DestroyNow();
        }

        Siblings.RemoveAt(Siblings.LastIndexOf(this));
    }

    private void MoveTo(Scene scene, SceneObject? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Siblings.Remove(this);
        Parent?.Transform.OnHierarchyChanged();
        Parent = parent;
        JoinScene(scene);
        Siblings.Add(this);
        Transform.Invalidate();
        Transform.OnHierarchyChanged();
        if (keepWorldPose)
        {
            var parentScale = parent?.Transform.Scale ?? Vector3.One;
            Transform.Position = position;
            Transform.Rotation = rotation;
            Transform.LocalScale = Vector3.EqualsAny(parentScale, Vector3.Zero) ? scale : scale / parentScale;
        }

        RefreshActivity();
    }

    private void JoinScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.JoinScene(scene);
        }
    }
}
