namespace Trelk.Engine.Scenes;

/// <summary>
/// A behaviour or a part of a scene object. Its life: injection, <see cref="OnCreate"/>, <see cref="OnEnable"/>,
/// <see cref="OnStart"/>, the per-frame callbacks, <see cref="OnDisable"/>, <see cref="OnDestroy"/>. An exception in a
/// callback is logged, and the frame goes on.
/// </summary>
public abstract class Component : ILifetime
{
    private bool _isCreated;
    private bool _hasStarted;
    private bool _hasOwnedSteps;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. Steps keep running while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts how often the component was enabled, which tells the callback lists a stale entry from a live one.</summary>
    internal int Run { get; private set; }

    /// <summary>Lower orders get each callback first. Within one order, components run in the order they were enabled.</summary>
    protected internal virtual int Order => 0;

    protected static GameHost Host => GameHost.Current;

    /// <summary>Starts a step that ends when the component is destroyed or its object becomes inactive.</summary>
    public Step StartStep(IEnumerator<Wait> routine)
    {
        _hasOwnedSteps = true;
        return Host.Scheduler.Start(routine, this);
    }

    public void StopAllSteps()
    {
        if (_hasOwnedSteps)
        {
            Host.Scheduler.StopAll(this);
        }
    }

    /// <summary>Calls an action later, even if the object is inactive by then, unless the component has been destroyed.</summary>
    public DelayedCall CallAfter(float seconds, Action action, Clock clock = Clock.Game) =>
        Host.Scheduler.CallAfter(seconds, action, clock, this);

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Host.Scenes.Lifecycle.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Runs the creation callback when the object is first active.</summary>
    internal void CreateIfActive()
    {
        if (!_isCreated && !IsDestroyed && SceneObject.IsActive)
        {
            _isCreated = true;
            Invoke(Callback.Create);
        }
    }

    /// <summary>Enables or disables the component to match its switch and its object.</summary>
    internal void Refresh()
    {
        var shouldRun = _isCreated && Enabled && !IsDestroyed && SceneObject.IsActive;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
            {
                Run++;
                Host.Scenes.Lifecycle.Enlist(this, needsStart: !_hasStarted);
            }

            Invoke(shouldRun ? Callback.Enable : Callback.Disable);
        }

        if (IsDestroyed || !SceneObject.IsActive)
        {
            StopAllSteps();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (_isCreated)
        {
            Invoke(Callback.Destroy);
        }
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Once, when the object is first active. The whole template or scene is built and injected by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame or physics callback.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step is simulated.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame callback, step and tween of the frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                _hasStarted = true;
                OnStart();
                break;
            case Callback.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.LateFrame:
                OnLateFrame();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
        }
    }
}

/// <summary>Each value is the name of a <see cref="Component"/> callback without its "On".</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
}
