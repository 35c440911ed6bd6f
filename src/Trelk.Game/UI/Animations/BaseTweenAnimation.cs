/*
 * Keeps the appear and disappear state of an animation and raises its events, while subclasses
 * supply the motion. Enabling the object calls Appear; an override calls the base, builds its
 * tween on StartSequence and ends with EndAppearing. Disappear runs the same way towards
 * EndDisappearing, which can destroy or disable the object.
 */
namespace Trelk.Game.UI.Animations;

public interface ITweenAnimation
{
    void Appear();

    void Disappear(float delay);
}

/// <summary>Plays an appear animation each time its object is shown, and a disappear animation on request.</summary>
public abstract class BaseTweenAnimation : Component, ITweenAnimation
{
    public float time = 0.5f;
    public Ease ease = Ease.InOutCirc;
    public bool useFrom;
    public bool useCustomStart = true;
    public float delay;
    public bool toDestroyOnEndDisappearing;
    public bool toDisableAtEndDisappearing = true;

    private Sequence? sequence;
    private bool isAppeared;

    public event Action? OnStartAppearing;

    public event Action? OnEndAppearing;

    public event Action? OnStartDisappearing;

    public event Action? OnEndDisappearing;

    protected bool IsInitialized { get; private set; }

    /// <summary>
    /// Called again on later appearances and disappearances, so an override with one-time setup
    /// must check IsInitialized first.
    /// </summary>
    public virtual void Initialize() => IsInitialized = true;

    public virtual void Appear()
    {
        if (!isAppeared)
        {
            Initialize();
            OnStartAppearing?.Invoke();
            isAppeared = true;
        }
    }

    /// <summary>
    /// The delay is not applied here; an override has to put it into its own sequence.
    /// </summary>
    public virtual void Disappear(float delay)
    {
        if (isAppeared)
        {
            Initialize();
            StartDisappearing();
        }
    }

    public virtual void EndAppearing() => OnEndAppearing?.Invoke();

    public virtual void StartDisappearing()
    {
        OnStartDisappearing?.Invoke();
        // Cleared as the disappearance starts, so an Appear that interrupts it counts as new and
        // raises OnStartAppearing again.
        isAppeared = false;
    }

    public virtual void EndDisappearing()
    {
        OnEndDisappearing?.Invoke();
        if (toDestroyOnEndDisappearing)
        {
            SceneObject.Destroy();
        }

        if (toDisableAtEndDisappearing)
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>Replaces the running animation, which then raises no end notification.</summary>
    protected Sequence StartSequence()
    {
        sequence?.Kill();
        return sequence = Tween.Sequence(this);
    }

    protected override void OnEnable() => Appear();

    protected override void OnDisable()
    {
        sequence?.Kill();
        isAppeared = false;
    }
}
