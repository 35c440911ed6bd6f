using Trelk.Engine.Injection;

namespace Trelk.Engine.Scenes;

/// <summary>
/// Holds the one active scene and the persistent objects. A load takes place at the start of the frame after it was
/// asked for, so a loading view is on screen while the scene is built.
/// </summary>
public sealed class SceneDirector
{
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly Queue<SceneLoad> _loads = new();

    internal SceneDirector(HostOptions options, Container engineServices)
    {
        _definitions = options.Scenes;
        Active = Persistent = new Scene(new SceneDefinition("Project", options.BuildProject), engineServices);
    }

    /// <summary>Raised after the scene's components are created and enabled, and before they start.</summary>
    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    /// <summary>The objects that outlive scene loads. Its container is the project's.</summary>
    public Scene Persistent { get; }

    public Scene Active { get; private set; }

    public IReadOnlyList<SceneDefinition> Definitions => _definitions;

    /// <summary>A load has been asked for and has not taken place yet.</summary>
    public bool IsLoading => _loads.Count > 0;

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>
    /// Calls the action at the end of the frame, in turn with the destroys asked for before and after it: for something
    /// that is to leave play at the moment a destroy would take effect, and is kept instead.
    /// </summary>
    public void CallWithDestroys(Action action) => Lifecycle.CallWithDestroys(action);

    public SceneLoad Load(string name) => Request(_definitions.FirstOrDefault(scene => scene.Name == name), name);

    public SceneLoad Load(int buildIndex) =>
        Request(_definitions.FirstOrDefault(scene => buildIndex >= 0 && scene.BuildIndex == buildIndex), buildIndex);

    /// <summary>For tests: keyed scenes whose content is not on the device yet, with the bytes still to fetch.</summary>
    public Dictionary<string, long> PendingDownloads { get; } = [];

    /// <summary>Fetches the content of a keyed scene first, when it is not on the device yet.</summary>
    public SceneLoad LoadByKey(string key)
    {
        PendingDownloads.Remove(key);
        return Request(_definitions.FirstOrDefault(scene => scene.Key == key), key);
    }

    /// <summary>The bytes that a keyed scene still has to fetch before it loads: 0 once its content is on the device.</summary>
    public long GetDownloadSize(string key) => PendingDownloads.GetValueOrDefault(key);

    /// <summary>Replaces the active scene on the spot. For tools and tests, between frames; a faulty scene throws.</summary>
    public Scene LoadNow(SceneDefinition definition)
    {
        Unload();
        Active = new Scene(definition, Persistent.Container);
        Active.Open();
        Loaded?.Invoke(Active);
        Active.Initialize();
        return Active;
    }

    /// <summary>Builds the project and the scene with build index 0, then initialises the project's services.</summary>
    internal void Boot()
    {
        Persistent.Open();
        if (_definitions.FirstOrDefault(scene => scene.BuildIndex == 0) is { } first)
        {
            LoadNow(first);
        }

        Persistent.Initialize();
    }

    internal void RunNextLoad()
    {
        if (_loads.TryDequeue(out var load))
        {
            Run(load);
        }
    }

    internal void Tick()
    {
        Persistent.Tick();
        if (Active != Persistent)
        {
            Active.Tick();
        }
    }

    internal void Shutdown()
    {
        Unload();
        Persistent.Close();
    }

    private static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Apart from RunNextLoad, which would otherwise allocate these closures on every frame.
    private void Run(SceneLoad load)
    {
        Scene? scene = null;
        Guarded(() => scene = load.Definition is null ? null : LoadNow(load.Definition));
        Guarded(() => load.Complete(scene));
    }

    private SceneLoad Request(SceneDefinition? definition, object wanted)
    {
        if (definition is null)
        {
            Log.Error($"There is no scene '{wanted}'.");
        }

        var load = new SceneLoad(definition);
        _loads.Enqueue(load);
        return load;
    }

    private void Unload()
    {
        if (Active != Persistent)
        {
            Active.Close();
            Unloaded?.Invoke(Active);
        }
    }
}
