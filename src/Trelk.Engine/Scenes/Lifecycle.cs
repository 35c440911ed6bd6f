namespace Trelk.Engine.Scenes;

/// <summary>Hands out the recurring component callbacks, and carries out destroys at the end of the frame.</summary>
internal sealed class Lifecycle
{
    private readonly CallbackList _starts = new(Callback.Start);
    private readonly CallbackList _physicsSteps = new(Callback.PhysicsStep);
    private readonly CallbackList _frames = new(Callback.Frame);
    private readonly CallbackList _lateFrames = new(Callback.LateFrame);
    // Destroys, and the calls that go in turn with them.
    private readonly Queue<object> _doomed = new();

    /// <summary>
    /// Brings components in line with their objects' new activity. All are created before any is enabled, so an enable
    /// callback can rely on its neighbours.
    /// </summary>
    public static void Settle(List<Component> components)
    {
        foreach (var component in components)
        {
            component.CreateIfActive();
        }

        foreach (var component in components)
        {
            component.Refresh();
        }
    }

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            _starts.Add(component);
        }

        _physicsSteps.Add(component);
        _frames.Add(component);
        _lateFrames.Add(component);
    }

    /// <summary>Looks up once which callbacks a class overrides, ahead of its first component.</summary>
    public void Learn(Type componentClass)
    {
        _starts.Learn(componentClass);
        _physicsSteps.Learn(componentClass);
        _frames.Learn(componentClass);
        _lateFrames.Learn(componentClass);
    }

    public void RunPhysicsStep() => StartThenRun(_physicsSteps);

    public void RunFrame() => StartThenRun(_frames);

    public void RunLateFrame() => StartThenRun(_lateFrames);

    public void RunStarts()
    {
        while (_starts.HasNewcomers)
        {
            _starts.InvokeOnce();
        }
    }

    public void DestroyLater(ILifetime objectOrComponent) => _doomed.Enqueue(objectOrComponent);

    public void CallWithDestroys(Action action) => _doomed.Enqueue(action);

    public void RunDestroys()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            switch (doomed)
            {
                case Component component:
                    component.SceneObject.Remove(component);
                    break;
                case SceneObject sceneObject:
                    sceneObject.DestroyNow();
                    break;
                default:
                    ((Action)doomed)();
                    break;
            }
        }
    }

    private void StartThenRun(CallbackList callbacks)
    {
        RunStarts();
        callbacks.InvokeAll();
    }
}
