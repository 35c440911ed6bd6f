using Trelk.Engine.Assets;
using Trelk.Engine.Audio;
using Trelk.Engine.Injection;
using Trelk.Engine.Input;
using Trelk.Engine.Localization;
using Trelk.Engine.Navigation;
using Trelk.Engine.Physics;
using Trelk.Engine.Platform;
using Trelk.Engine.Rendering;
using Trelk.Engine.Storage;
using Trelk.Engine.Timing.Tweens;
using Trelk.Engine.UI;

namespace Trelk.Engine;

/// <summary>
/// One running game, complete without a window: feed it input, call <see cref="RunFrame"/>, and draw what is there if
/// you like. A process runs one host at a time, on one thread.
/// </summary>
public sealed class GameHost : IDisposable
{
    private static GameHost? _current;

    private readonly Container _services;
    private readonly bool _ownsDataFolder;

    public GameHost(HostOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Dispose the running game before starting another.");
        }

        _ownsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? DataFolder.CreateTemporary();
        DataFolder.Writer.Scheduler = Scheduler;
        Settings = new SettingsStore(DataFolder);
        WallClock = options.WallClock;
        Assets = new KeyedAssets(options.Assets);
        Resources = new Resources(options.Resources);
        ShippedFiles = options.ShippedFiles;
        Translations = new Translations(ShippedFiles);
        Display.BackgroundChanged += Audio.SetInBackground;

        _current = this;
        ScreenSize = options.ScreenSize;
        Random = new RandomSource(options.Seed);
        EffectsRandom = new RandomSource(~options.Seed);

        _services = Container.ForEngine(EngineServices());
        Scenes = new SceneDirector(options, _services);
        Scenes.Unloaded += _ => Navigation.RemoveAllData();
        try
        {
            Scenes.Boot();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static GameHost Current => _current ?? throw new InvalidOperationException("No game is running.");

    public SceneDirector Scenes { get; }

    public Scheduler Scheduler { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public InputState Input { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    /// <summary>The walkable map. Its data belongs to the scene that added it, and goes when that scene unloads.</summary>
    public NavMesh Navigation { get; } = new();

    public Display Display { get; } = new();

    public AudioPlayer Audio { get; } = new();

    public KeyedAssets Assets { get; }

    public Resources Resources { get; }

    public ShippedFiles ShippedFiles { get; }

    public Translations Translations { get; }

    public RenderWorld Rendering { get; } = new();

    public DataFolder DataFolder { get; }

    public SettingsStore Settings { get; }

    /// <summary>The date and the time of day.</summary>
    public TimeProvider WallClock { get; }

    public UISystem UI { get; } = new();

    /// <summary>The draws that decide what happens in play.</summary>
    public RandomSource Random { get; }

    /// <summary>Draws for looks and sounds, kept apart so that an effect never changes the course of a game.</summary>
    public RandomSource EffectsRandom { get; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>
    /// Holds the game while something else covers the screen: game time stands still whatever its scale, sounds wait, and
    /// <see cref="Input"/> reads as idle. The interface still gets pointer events, so the cover must catch them all.
    /// </summary>
    public bool IsSuspended
    {
        get;
        set => field = Audio.IsSuspended = value;
    }

    /// <summary>Advances the game by <paramref name="elapsed"/> real seconds.</summary>
    public void RunFrame(float elapsed)
    {
        // The click that lifts the cover belongs to the cover, so a frame that begins suspended stays so.
        var isSuspended = IsSuspended;
        Time.BeginFrame(elapsed, isSuspended);
        Audio.Advance(elapsed);
        Assets.CompleteLoads();
        Scenes.RunNextLoad();
        Scenes.Lifecycle.RunStarts();
        Input.BeginFrame();
        UI.SendPointerEvents(Input);
        if (isSuspended)
        {
            Input.Withhold();
        }

        Physics.BeginFrame();
        while (Time.NextPhysicsStep())
        {
            Physics.BeginStep();
            Scenes.Lifecycle.RunPhysicsStep();
            Tweens.Run();
            Physics.Simulate();
            Scheduler.Run();
        }

        Physics.Interpolate();
        Scenes.Tick();
        Scenes.Lifecycle.RunFrame();
        Scheduler.Run();
        Tweens.Run();
        Scenes.Lifecycle.RunLateFrame();
        Scenes.Lifecycle.RunDestroys();
        UI.UpdateLayout();
        Audio.SendSettings();
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scenes.Shutdown();
        _services.Dispose();
        Physics.Dispose();
        Time.Reset();
        _current = null;

        DataFolder.FlushBeforeClosing();
        if (_ownsDataFolder)
        {
            DataFolder.Dispose();
        }
    }

    /// <summary>What plain services can ask for in their constructors, each under its own class.</summary>
    private object[] EngineServices() =>
    [
        this,
        Scheduler,
        Input,
        UI,
        Rendering,
        Physics,
        Navigation,
        Display,
        Random,
        Audio,
        Assets,
        Resources,
        ShippedFiles,
        Translations,
        DataFolder,
        Settings,
        WallClock,
    ];
}
