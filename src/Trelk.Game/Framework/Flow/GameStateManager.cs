using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Utilities;

namespace Trelk.Game.Framework.Flow;

public enum GameState
{
    Boot,
    MainMenu,
    InGame,
}

public enum GameTrigger
{
    EnterBoot,
    EnterMainMenu,
    EnterGame,
}

/// <summary>Keeps the state of the whole app in step with the type of the loaded scene. Nothing returns to the boot.</summary>
public sealed class GameStateManager : Component, IInitializable, IDisposable
{
    public string currentState = nameof(GameState.Boot);

    private ScenesConfig _scenesConfig = null!;

    /// <summary>Made by <see cref="Initialize"/>; its listeners take it on their first frame.</summary>
    public StateMachine<GameState, GameTrigger> StateMachine { get; private set; } = null!;

    [Inject]
    public void Construct(ScenesConfig scenesConfig) => _scenesConfig = scenesConfig;

    public void Initialize()
    {
        StateMachine = new StateMachine<GameState, GameTrigger>(GameState.Boot);
        currentState = StateMachine.CurrentState.ToString();
        foreach (var state in Enum.GetValues<GameState>())
        {
            StateMachine.Configure(state)
                .Permit(GameTrigger.EnterMainMenu, GameState.MainMenu)
                .Permit(GameTrigger.EnterGame, GameState.InGame);
        }

        Host.Scenes.Loaded += OnSceneLoaded;
        StateMachine.OnStateChanged += OnStateChanged;
        OnSceneLoaded(Host.Scenes.Active);
    }

    public void Dispose()
    {
        Host.Scenes.Loaded -= OnSceneLoaded;
        StateMachine.OnStateChanged -= OnStateChanged;
    }

    private void OnStateChanged(GameState state) => currentState = state.ToString();

    private void OnSceneLoaded(Scene scene)
    {
        if (!scene.TryGetLocation(out var locationId))
        {
            return;
        }

        if (_scenesConfig.GetSceneData(locationId) is not { } data)
        {
            Log.Warning($"Scene {scene.Name} not found in ScenesConfig.");
            return;
        }

        StateMachine.Fire(data.SceneType switch
        {
            SceneType.Game => GameTrigger.EnterGame,
            SceneType.MainMenu => GameTrigger.EnterMainMenu,
            // No state permits it, so a boot scene leaves the state as it was.
            _ => GameTrigger.EnterBoot,
        });
    }
}
