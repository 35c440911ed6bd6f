namespace Trelk.Game.Framework.Utilities;

/// <summary>Runs steps for code that has no component. They end with the active scene.</summary>
public static class CorExecutor
{
    private static StaticCorExecutor? _staticCorExecutor;

    public static void Init()
    {
        if (_staticCorExecutor is not { IsDestroyed: false })
        {
            _staticCorExecutor = GameHost.Current.Scenes.Active.Add(nameof(StaticCorExecutor)).Add<StaticCorExecutor>();
        }
    }

    public static Step PerformRoutine(IEnumerator<Wait> routine)
    {
        Init();
        return _staticCorExecutor!.StartStep(routine);
    }
}

public sealed class StaticCorExecutor : Component;
