/*
 * Builds a small level scene around a SceneInstaller and inspects the container that results. The
 * remote values and the forced flag decide whether bots are recorded at all, and the build index
 * then decides whether the course bots join them. The input controller carries a type outside the
 * known ones, so each case also covers an unbound input.
 */
using System.Reflection;
using Trelk.Content.Characters;
using Trelk.Game.Character.Controls;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Framework.Composition;
using Trelk.Game.MiniGames.Core;
using Trelk.Services;

namespace Trelk.Game.Tests.Framework.Composition;

/// <summary>What a game scene's container holds follows the bot switches, the scene's bot entry and its input type.</summary>
public sealed class SceneInstallerTests : GameTest
{
    private const int BikeCourse = 4;

    // No entry of the bot settings has this build index.
    private const int Unlisted = 99;

    /// <summary>
    /// Either switch alone brings course bots to an unlisted scene. With both on, the bike course
    /// still has none, so its own entry outweighs the switches, while the RecordWriter is present
    /// all the same.
    /// </summary>
    [Theory]
    [InlineData(false, false, Unlisted, false)]
    [InlineData(false, true, Unlisted, true)]
    [InlineData(true, false, Unlisted, true)]
    [InlineData(true, true, BikeCourse, false)]
    public void BotsFollowTheSwitchesAndTheScenesEntry(bool isRemoteOn, bool isForced, int buildIndex, bool hasCourseBots)
    {
        // This has to precede StartInMenu, so that the game starts with the service already
        // working or stalled.
        Conditions.RemoteValues = isRemoteOn ? ServiceHealth.Works : ServiceHealth.Stalls;
        StartInMenu();
        var input = new InputController { InputType = (InputType)7 };
        Host.Scenes.LoadNow(new SceneDefinition("Level", scene =>
        {
            var level = scene.Add("Level");
            level.Add(input);
            level.Add(new SceneInstaller
            {
                inputController = input,
                GameplayBotsList = new PlaybackBotsList(BotTemplate.Recorded),
                FakeMultiplayerConfig = new FakeMultiplayerConfig
                {
                    ForceEnableBots = isForced,
                    SceneConfigs = Game.Resolve<FakeMultiplayerConfig>().SceneConfigs,
                },
            });
        })
        { BuildIndex = buildIndex });
        var container = Host.Scenes.Active.Container;

        Assert.Equal(isRemoteOn || isForced, container.TryResolve<RecordWriter>() is not null);
        Assert.Equal(hasCourseBots, container.TryResolve<TrelkFakeMultiplayerController>() is not null);
        Assert.Null(container.TryResolve<LavaRunMultiplayerController>());
        Assert.Contains(Initializables(container), step => step is ProceduralMultiplayerController);

        // An input type that the game does not know binds no input, while the controller itself is still there.
        Assert.Null(container.TryResolve<CharacterInput>());
        Assert.Same(input, container.Resolve<InputController>());
    }

    /// <summary>
    /// Reads a private field by its name, so renaming that field in Container makes the lookup
    /// return null and this helper throw.
    /// </summary>
    private static IEnumerable<object> Initializables(Container container) =>
        ((System.Collections.IEnumerable)typeof(Container)
            .GetField("_initializables", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(container)!).Cast<object>();
}
