namespace Trelk.Engine.Scenes;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad : IWaitable
{
    internal SceneLoad(SceneDefinition? definition) => Definition = definition;

    /// <summary>Raised when the load is over, whether or not it succeeded.</summary>
    public event Action<SceneLoad>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>The loaded scene; null until then, and after a failure.</summary>
    public Scene? Scene { get; private set; }

    internal SceneDefinition? Definition { get; }

    internal void Complete(Scene? scene)
    {
        Scene = scene;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
