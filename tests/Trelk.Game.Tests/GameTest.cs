using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Trelk.Content;
using Trelk.Engine.Storage;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Core;
using Trelk.Services;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests;

/// <summary>
/// Runs the real game without a window, on a fresh data folder. It starts when the test first uses it, so files and
/// conditions can be arranged before. An error that the test did not take fails it.
/// </summary>
public abstract class GameTest : IDisposable
{
    private GameDriver? _game;

    protected DataFolder Folder { get; } = DataFolder.CreateTemporary();

    protected ServiceConditions Conditions { get; } = new();

    protected FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 3, 5, 14, 7, 9, TimeSpan.Zero));

    protected GameDriver Game => _game ?? Start();

    protected GameHost Host => Game.Host;

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Folder.Dispose();
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Starts the game, or restarts it on the same data folder.</summary>
    /// <param name="adjustProject">Changes the persistent objects and their configs before anything of them runs.</param>
    protected GameDriver Start(Action<Scene>? adjustProject = null)
    {
        Quit();
        var options = CreateOptions();
        return _game = new GameDriver(options with
        {
            DataFolder = Folder,
            WallClock = WallClock,
            BuildProject = options.BuildProject + adjustProject,
        });
    }

    /// <summary>Like <see cref="Start"/>, and runs on until the main menu is usable.</summary>
    protected GameDriver StartInMenu(Action<Scene>? adjustProject = null) => Start(adjustProject).WaitForMenu();

    /// <summary>Starts in the menu and enters a mini-game by its card's data, giving it this many bots unless left out.</summary>
    protected void EnterMiniGame(
        LocationId location, (int Min, int Max)? bots = null, Action<Scene>? adjustProject = null, int frames = 5)
    {
        StartInMenu(project =>
        {
            var scenes = project.Find<ConfigRepository>()!.GetConfig<ProceduralMultiplayerConfig>()!.SceneConfigs;
            if (bots is { } amount)
            {
                scenes[location.ToString()] = scenes[location.ToString()] with { BotsAmount = amount };
            }

            adjustProject?.Invoke(project);
        });
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(location)!);
        Game.RunFrames(frames);
    }

    protected virtual HostOptions CreateOptions() => TrelkGame.CreateOptions(Conditions);

    protected void Quit()
    {
        var game = _game;
        _game = null;
        game?.Dispose();
        Assert.Empty(game?.Errors ?? []);
    }

    /// <summary>Runs frames until the condition holds: downloads take real time, however fast the game's clock runs.</summary>
    protected void RunUntilWall(Func<bool> condition, float seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < seconds)
        {
            Game.RunFrames(1);
            Thread.Sleep(5);
        }

        Assert.True(condition(), $"Still waiting after {seconds} s: {string.Join('\n', Game.Errors)}");
    }

    protected void Publish<T>(T message) => Game.Publish(message);

    /// <summary>Those on active objects of the active scene: the bots in play, and not those that are kept for later.</summary>
    protected List<T> FindInPlay<T>()
        where T : Component => Host.Scenes.Active.FindAll<T>().FindAll(static component => component.SceneObject.IsActive);

    /// <summary>A list that gathers the messages of one type from now on.</summary>
    protected List<T> Record<T>()
    {
        List<T> messages = [];
        Game.Resolve<ISubscriber<T>>().Subscribe(messages.Add);
        return messages;
    }

    /// <summary>The errors logged so far, which no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. Game.Errors];
        Game.Entries.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }
}
