using Trelk.Engine.UI.Canvases;

namespace Trelk.Game.UI.Animations;

public enum TransparentableType
{
    CanvasGroup,
    Graphic,
}

/// <summary>Fades the canvas group or the graphic of its object in and out.</summary>
public sealed class OnEnableTransparentAnimation : BaseTweenAnimation
{
    public TransparentableType transparentableType;

    /// <summary>The alpha to start from; with <see cref="BaseTweenAnimation.useFrom"/>, the alpha to end on.</summary>
    public float customStart;
    public float animateToValue = 1;

    /// <summary>Read by nothing: the fade in starts at once.</summary>
    public float delayBeforeAppearAnimation;
    public bool isDebug;

    private CanvasGroup? _canvasGroup;
    private Graphic? _graphic;

    public float GetCurrentAlpha() => _graphic?.Color.A ?? _canvasGroup?.Alpha ?? 1;

    public override void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        base.Initialize();
        if (transparentableType == TransparentableType.CanvasGroup)
        {
            _canvasGroup = SceneObject.GetOrAdd<CanvasGroup>();
            return;
        }

        _graphic = SceneObject.Get<Graphic>();
        if (_graphic is null)
        {
            Log.Error("Не найден компонент Graphic для анимации.", this);
        }
    }

    public override void Appear()
    {
        base.Appear();
        LogPhase("Начало анимации появления");
        var (from, to) = useFrom ? (0, customStart) : (customStart, animateToValue);
        RunFadeAnimation(from, to, EndAppearing, useFrom);
    }

    public override void Disappear(float delay)
    {
        base.Disappear(delay);
        LogPhase("Начало анимации исчезновения");
        RunFadeAnimation(GetCurrentAlpha(), 0, EndDisappearing, isFrom: false, delay);
    }

    /// <param name="isFrom">Whether this is an appear that fades up from nothing; the fade runs the same either way.</param>
    public void RunFadeAnimation(float fromAlpha, float toAlpha, Action onComplete, bool isFrom, float animationDelay = 0)
    {
        var sequence = StartSequence();
        if (_graphic is null && _canvasGroup is null)
        {
            Log.Warning($"{transparentableType} не задан.", this);
            return;
        }

        SetAlpha(fromAlpha);
        sequence.Interval(animationDelay).Append(Tween.Value(this, fromAlpha, toAlpha, time, SetAlpha).Eased(ease));
        sequence.Then(onComplete);
    }

    private void SetAlpha(float alpha)
    {
        _canvasGroup?.Alpha = alpha;
        _graphic?.Color = _graphic.Color.WithAlpha(Scalar.Clamp01(alpha));
    }

    private void LogPhase(string message)
    {
        if (isDebug)
        {
            Log.Info(message);
        }
    }
}
