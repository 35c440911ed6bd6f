using Trelk.Engine.Input;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;

namespace Trelk.Tools.Driving;

/// <summary>Runs a game on a simulated clock and works it as a player would: with the keys and the pointer.</summary>
public sealed class GameDriver : IDisposable
{
    private const float RestingPixelsPerSecond = 60;

    public GameDriver(HostOptions options)
    {
        Log.Written += Collect;
        try
        {
            Host = new GameHost(options);
        }
        catch
        {
            Log.Written -= Collect;
            throw;
        }

        RunFrame = Host.RunFrame;
    }

    public GameHost Host { get; }

    public float Fps { get; set; } = 60;

    /// <summary>Runs every frame, given its length. Replace it to draw or measure the frames too.</summary>
    public Action<float> RunFrame { get; set; }

    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<string> Errors => Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public bool IsLoading =>
        Host.Scenes.IsLoading || Find<SceneLoadingUI>()!.View.IsActive || Find<AddressableLoadingScreen>()!.View.IsActive;

    /// <summary>A service of the active scene, the project or the engine.</summary>
    public T Resolve<T>()
        where T : class => Host.Scenes.Active.Container.Resolve<T>();

    /// <summary>The first such component in the active scene or on the persistent objects.</summary>
    public T? Find<T>()
        where T : class => Host.Scenes.Active.Find<T>() ?? Host.Scenes.Persistent.Find<T>();

    /// <summary>The active object of that name. Popups and other persistent objects come first, since they lie on top.</summary>
    public SceneObject? FindActive(string name) => Host.Scenes.Persistent.Roots.Concat(Host.Scenes.Active.Roots)
        .Select(root => FindActive(root, name))
        .FirstOrDefault(found => found is not null);

    /// <summary>Whether a click on the object's middle would reach it.</summary>
    public bool IsReachable(SceneObject target) =>
        Host.UI.Raycast(target.RectTransform.ScreenRect.Center)?.SceneObject.IsWithin(target) ?? false;

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            RunFrame(1 / Fps);
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Fps));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 10)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > timeoutSeconds * Fps)
            {
                throw new TimeoutException(FormattableString.Invariant($"Still waiting after {timeoutSeconds} s. {string.Join('\n', Errors)}"));
            }

            RunFrames(1);
        }
    }

    /// <summary>Waits until no scene is on its way and both loading views are gone.</summary>
    public void WaitUntilLoaded() => RunUntil(() => !IsLoading);

    /// <summary>Waits until the main menu is up, with no loading view in the way. An ad that opens the app is closed.</summary>
    public GameDriver WaitForMenu()
    {
        RunUntil(() => Resolve<GameStateManager>().StateMachine.CurrentState == GameState.MainMenu);
        RunUntil(() => !IsLoading || this.IsAdOnScreen);
        if (this.IsAdOnScreen)
        {
            this.CloseAd();
        }

        WaitUntilLoaded();
        this.DismissCalendar();
        this.CloseLocationsOffer();
        return this;
    }

    /// <summary>Waits until the named object has come to rest where the pointer can reach it, then clicks its middle.</summary>
    public void Click(string name)
    {
        Vector2? middle = null;
        RunUntil(() =>
        {
            var before = middle;
            middle = FindActive(name) is { } target && IsReachable(target) ? target.RectTransform.ScreenRect.Center : null;
            return (middle - before)?.Length() * Fps < RestingPixelsPerSecond;
        });
        ClickAt(middle!.Value);
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Host.Input.FeedPointer(screenPoint);
        RunFrames(1);
        Host.Input.Feed(PointerButton.Left, isDown: true);
        RunFrames(2);
        Host.Input.Feed(PointerButton.Left, isDown: false);
        RunFrames(1);
    }

    public void Press(Key key)
    {
        Host.Input.Feed(key, isDown: true);
        RunFrames(2);
        Host.Input.Feed(key, isDown: false);
        RunFrames(1);
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Collect;
    }

    private static SceneObject? FindActive(SceneObject node, string name) =>
        !node.IsActive ? null
        : node.Name == name ? node
        : node.Children.Select(child => FindActive(child, name)).LastOrDefault(found => found is not null);

    private void Collect(LogEntry entry) => Entries.Add(entry);
}
