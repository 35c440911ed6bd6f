/*
 * Binds the services that one game scene needs, from time and checkpoints to boosters and bots.
 * InstallBindings makes the unconditional bindings itself and hands two optional groups to
 * BindInput and BindBots, which bind nothing when what they depend on is missing. The scene's
 * build index decides which multiplayer controller joins the bots.
 */
using Trelk.Engine.UI.Canvases;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Character.Controls;
using Trelk.Game.Course;
using Trelk.Game.Course.Boosters.Offers;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Course.Levels;
using Trelk.Game.Framework.Flow;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.Framework.Composition;

/// <summary>Fills the container of a game scene. Its services end with the scene.</summary>
public sealed class SceneInstaller : Component, IInstaller
{
    /// <summary>Null in a scene that has no player to control.</summary>
    public InputController? inputController;

    public PlaybackBotsList? GameplayBotsList { get; init; }

    public FakeMultiplayerConfig? FakeMultiplayerConfig { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.New<GameplayTimeManager>().AsInterfaces().Eager();
        bindings.Found<CheckpointControllerBase>();
        bindings.Found<LevelName>();
        bindings.Found<IInteractionUI>();
        bindings.Found<GraphicRaycaster>();
        BindInput(bindings);
        bindings.New<WinController>().AsSelfAndInterfaces().Eager();
        bindings.OnNewObject<BoosterService>().Eager();
        bindings.Found<BoosterUIManager>();
        BindBots(bindings);
        bindings.New<ProceduralMultiplayerController>().AsInterfaces().Eager();
    }

    private void BindBots(Bindings bindings)
    {
        // Bots need both the list and the config, plus one of two switches: ForceEnableBots stands
        // in for the remote flag, but not for a missing list or config.
        if (GameplayBotsList is null || FakeMultiplayerConfig is not { } config
            || !(GameAnalyticsRemoteConfigHandler.IsBotsEnabled || config.ForceEnableBots))
        {
            return;
        }

        bindings.New<RecordWriter>().Eager();
        // A scene without an entry in SceneConfigs is treated like one set to
        // ControllerType.Trelk.
        if (config.SceneConfigs.GetValueOrDefault(bindings.Scene.BuildIndex) is null or { ControllerType: ControllerType.Trelk })
        {
            bindings.New<TrelkFakeMultiplayerController>().AsSelfAndInterfaces().WithArguments(GameplayBotsList).Eager();
        }
        else if (config.SceneConfigs[bindings.Scene.BuildIndex].ControllerType == ControllerType.LavaRun)
        {
            // The indexer cannot miss here, because a missing key took the branch above. With
            // another controller type, only the RecordWriter is bound.
            bindings.New<LavaRunMultiplayerController>().AsSelfAndInterfaces().WithArguments(GameplayBotsList).Eager();
        }
    }

    private void BindInput(Bindings bindings)
    {
        if (inputController is null)
        {
            return;
        }

        bindings.Found<CharacterMoveJoystick>();
        bindings.Found<CharacterJumpButton>();
        bindings.Found<IUserInputFreeLook>();
        // Mixed input is also bound as ITickable; the keyboard and mobile inputs are bound as
        // CharacterInput alone. An unlisted type gives null, so no CharacterInput is bound, though
        // the controller below still is.
        var input = inputController.InputType switch
        {
            InputType.Mixed => bindings.New<CharacterMixedInput>().As<ITickable>(),
            InputType.PC => bindings.New<CharacterKeyboardInput>(),
            InputType.Mobile => bindings.New<CharacterMobileInput>(),
            _ => null,
        };
        input?.As<CharacterInput>().Eager();
        bindings.Instance(inputController).Eager();
    }
}
