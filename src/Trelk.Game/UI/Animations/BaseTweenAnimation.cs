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

    private Sequence? _sequence;
    private bool _isAppeared;

    public event Action? OnStartAppearing;

    public event Action? OnEndAppearing;

    public event Action? OnStartDisappearing;

    public event Action? OnEndDisappearing;

    protected bool IsInitialized { get; private set; }

    public virtual void Initialize() => IsInitialized = true;

    public virtual void Appear()
    {
        if (!_isAppeared)
        {
            Initialize();
            OnStartAppearing?.Invoke();
            _isAppeared = true;
        }
    }

    public virtual void Disappear(float delay)
    {
        if (_isAppeared)
        {
            Initialize();
            StartDisappearing();
        }
    }

    public virtual void EndAppearing() => OnEndAppearing?.Invoke();

    public virtual void StartDisappearing()
    {
        OnStartDisappearing?.Invoke();
        _isAppeared = false;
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
        _sequence?.Kill();
        return _sequence = Tween.Sequence(this);
    }

    protected override void OnEnable() => Appear();

    protected override void OnDisable()
    {
        _sequence?.Kill();
        _isAppeared = false;
    }
}
