namespace Trelk.Engine.Tests;

/// <summary>Runs each test on a fresh host with an empty scene. An error that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected EngineTest(HostOptions? options = null)
    {
        Host = new GameHost(options ?? new HostOptions());
        Log.Written += Collect;
        Host.Scenes.LoadNow(new SceneDefinition("Empty", _ => { }));
    }

    protected GameHost Host { get; }

    protected Scene Scene => Host.Scenes.Active;

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Collect;
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    protected void RunFrames(int count, float fps = 50)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Host.RunFrame(1 / fps);
        }
    }

    protected void RunSeconds(float seconds, float fps = 50) => RunFrames((int)MathF.Round(seconds * fps), fps);

    /// <summary>The errors logged so far, which no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            _errors.Add(entry.Message);
        }
    }
}
