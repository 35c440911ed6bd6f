using Trelk.Content.Characters;
using Trelk.Content.Configs;
using Trelk.Content.Screens;
using Trelk.Content.Screens.Hud;
using Trelk.Content.Sounds;
using Trelk.Engine.Audio;
using Trelk.Engine.Rendering;
using Trelk.Game.AdsAnalytics.Analytics.Senders;
using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Composition;

namespace Trelk.Content.Locations;

/// <summary>
/// What every game scene has, whatever is played in it: <c>new LocationFrame(name, sky, music).Build(scene)</c>. The player
/// starts on the scene's current checkpoint.
/// </summary>
/// <param name="LevelName">Keys the saved progress, and names the level in analytics.</param>
public sealed record LocationFrame(string LevelName, Atmosphere Sky, AudioClip Music)
{
    /// <summary>Null where the location makes its player itself, once it has begun.</summary>
    public Template? Player { get; init; } = PlayerTemplate.OnFoot;

    /// <summary>What replays the course's records: it should move as <see cref="Player"/> does.</summary>
    public Template Bot { get; init; } = BotTemplate.Recorded;

    /// <summary>False where checkpoints only mark places: they then neither save nor win.</summary>
    public bool WinsAtLastCheckpoint { get; init; } = true;

    /// <returns>The HUD's canvas, for the location's own views.</returns>
    public SceneObject Build(Scene scene)
    {
        var level = scene.Add("Level");
        level.Add(new SceneInstaller
        {
            inputController = level.Add(new InputController { InputType = InputType.Mixed }),
            GameplayBotsList = new PlaybackBotsList(Bot),
            FakeMultiplayerConfig = scene.Container.Resolve<FakeMultiplayerConfig>(),
        });
        level.Add(new LocationEventSender { LevelName = level.Add(new LevelName { levelName = LevelName }) });
        level.Add<Component>(WinsAtLastCheckpoint ? new CheckpointController() : new DefaultCheckpointController());
        level.Add<PlayerRespawn>();
        scene.AddSun(Sky);
        scene.AddAudio(Music);
        scene.AddDeathFlash();
        Player?.Create(scene.Add("Characters"));
        return GameHud.Build(scene);
    }
}
