using Trelk.Engine.Injection;

namespace Trelk.Engine.Scenes;

/// <summary>How to build a scene, and the names it is loaded by.</summary>
/// <param name="Build">Fills an empty, dormant scene.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>The scene's number, or -1 for one that is reached by name or key only.</summary>
    public int BuildIndex { get; init; } = -1;

    public string Key { get; init; } = Name;
}

/// <summary>A loaded scene: its objects, and the container that serves them.</summary>
public sealed class Scene : ILifetime
{
    private readonly Container _outer;
    private Container? _own;

    internal Scene(SceneDefinition definition, Container outer)
    {
        Definition = definition;
        _outer = outer;
    }

    public SceneDefinition Definition { get; }

    public string Name => Definition.Name;

    public int BuildIndex => Definition.BuildIndex;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The scene's own container if it holds an <see cref="IInstaller"/>, otherwise the project's.</summary>
    public Container Container => _own ?? _outer;

    public bool IsDestroyed { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsAwake { get; private set; }

    /// <summary>Adds an empty object at the top of the hierarchy.</summary>
    public SceneObject Add(string name, Vector3 position = default) => Add(name, new Transform { LocalPosition = position });

    public SceneObject Add(string name, Transform transform) => new(name, transform, this, null, IsAwake);

    /// <summary>The first matching component in hierarchy order, inactive objects included.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        RootList.ForEach(root => root.CollectInChildren(found));
        return found;
    }

    /// <summary>Builds the objects, then the container from their installers, then injects and creates the components.</summary>
    internal void Open()
    {
        Definition.Build(this);
        if (FindAll<IInstaller>() is { Count: > 0 } installers)
        {
            _own = _outer.CreateChild(this, installers);
            _own.CreateEagerServices();
        }

        IsAwake = true;
        Awaken([.. RootList]);
    }

    internal void Initialize() => _own?.Initialize();

    internal void Tick() => _own?.Tick();

    internal void Close()
    {
        while (RootList.Count > 0)
        {
            RootList[^1].DestroyNow();
        }

        IsDestroyed = true;
        _own?.Dispose();
    }

    internal void Awaken(ReadOnlySpan<SceneObject> roots)
    {
        using var scratch = ScratchList<Component>.Rent();
        var components = scratch.Items;
        foreach (var root in roots)
        {
            root.Awaken(components);
        }

        foreach (var component in components)
        {
            Inject(component);
        }

        components.Clear();
        foreach (var root in roots)
        {
            root.CollectActivityChanges(components);
        }

        Lifecycle.Settle(components);
    }

    internal void Inject(Component component)
    {
        try
        {
            Container.Inject(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }
}
