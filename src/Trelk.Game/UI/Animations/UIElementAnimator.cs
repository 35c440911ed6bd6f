/*
 * Runs up to four tweens on one UI object, one per channel, each with its own settings and tween
 * field. Creation records the object's initial values; the enable or start callback then plays the
 * enabled channels if the trigger names that moment. Playing them all first kills the running
 * tweens and restores the recorded values where the settings ask for it. Each channel then jumps
 * to its start value and tweens towards its target, and its own settings choose what becomes of
 * the object at the end.
 */
using Trelk.Engine.UI.Canvases;

namespace Trelk.Game.UI.Animations;

public enum TriggerType
{
    WhenEnabled,
    WhenStarted,
    /// <summary>
    /// Neither this nor None matches a callback, so nothing plays until other code calls a play
    /// method.
    /// </summary>
    Manual,
    None,
}

/// <summary>Idle motion, such as a bobbing hint: loops the position, rotation, scale and alpha of its object.</summary>
public sealed class UIElementAnimator : UIComponent
{
    public TriggerType trigger = TriggerType.WhenStarted;
    public Vector2Loop positionSettings = new();
    public Vector3Loop rotationSettings = new();
    public Vector3Loop scaleSettings = new();

    /// <summary>Needs a canvas group on the object.</summary>
    public CanvasGroupLoop fadeSettings = new();
    public bool disableAfterPlaying;

    /// <summary>Real seconds for which <see cref="disableAfterPlaying"/> hides the object.</summary>
    public float enableDelay = 1;

    private CanvasGroup? _canvasGroup;
    private Tween? _positionTween;
    private Tween? _rotationTween;
    private Tween? _scaleTween;
    private Tween? _fadeTween;
    /// <summary>
    /// Recorded on creation and written back only for channels whose settings have shouldReset; the
    /// others stay where their tween left them.
    /// </summary>
    private Vector2 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _initialScale;
    private float _initialAlpha;

    public void PlayAllAnimations()
    {
        // Comes first, since the restored values would otherwise overwrite the start values that
        // the channels set below.
        StopAllAnimations();
        PlayIfEnabled(positionSettings, PlayPositionAnimation);
        PlayIfEnabled(rotationSettings, PlayRotationAnimation);
        PlayIfEnabled(scaleSettings, PlayScaleAnimation);
        PlayIfEnabled(fadeSettings, PlayFadeAnimation);
    }

    public void StopAllAnimations()
    {
        _positionTween?.Kill();
        _rotationTween?.Kill();
        _scaleTween?.Kill();
        _fadeTween?.Kill();
        ResetToInitialValues();
    }

    public void PlayPositionAnimation()
    {
        var loop = positionSettings;
        // Set at once rather than by the tween, so the object waits out any start delay at its
        // start value.
        RectTransform.AnchoredPosition = loop.startValue;
        Play(ref _positionTween, RectTransform.TweenAnchoredPosition(loop.targetValue, loop.duration), loop);
    }

    public void PlayRotationAnimation()
    {
        var loop = rotationSettings;
        Transform.LocalEulerAngles = loop.startValue;
        // The target goes in as an orientation, not as angles: 360 degrees names the same
        // orientation as 0.
        Play(ref _rotationTween, Transform.TweenLocalRotation(Quaternion.Euler(loop.targetValue), loop.duration), loop);
    }

    public void PlayScaleAnimation()
    {
        Transform.LocalScale = scaleSettings.startValue;
        Play(ref _scaleTween, Transform.TweenScale(scaleSettings.targetValue, scaleSettings.duration), scaleSettings);
    }

    public void PlayFadeAnimation()
    {
        // Playing a fade demands a canvas group, while saving and resetting do without one.
        var group = SceneObject.Require<CanvasGroup>();
        group.Alpha = fadeSettings.startValue;
        Play(ref _fadeTween, group.TweenAlpha(fadeSettings.targetValue, fadeSettings.duration), fadeSettings);
    }

    /// <summary>
    /// An action other than these two leaves the object as it is.
    /// </summary>
    public void HandleOnComplete(OnCompleteAction action)
    {
        if (action == OnCompleteAction.Destroy)
        {
            SceneObject.Destroy();
        }
        else if (action == OnCompleteAction.Disable)
        {
            SceneObject.SetActive(false);
        }
    }

    public void SaveInitialValues()
    {
        _initialPosition = RectTransform.AnchoredPosition;
        _initialRotation = Transform.LocalRotation;
        _initialScale = Transform.LocalScale;
        // Without a canvas group the alpha counts as 1, and the reset skips it.
        _initialAlpha = _canvasGroup?.Alpha ?? 1;
    }

    public void ResetToInitialValues()
    {
        if (positionSettings.shouldReset)
        {
            RectTransform.AnchoredPosition = _initialPosition;
        }

        if (rotationSettings.shouldReset)
        {
            Transform.LocalRotation = _initialRotation;
        }

        if (scaleSettings.shouldReset)
        {
            Transform.LocalScale = _initialScale;
        }

        if (fadeSettings.shouldReset)
        {
            _canvasGroup?.Alpha = _initialAlpha;
        }
    }

    public void DisableAndReEnableObject()
    {
        SceneObject.SetActive(false);
        // Timed on the real clock, so that paused game time does not hold the object hidden.
        CallAfter(enableDelay, () => SceneObject.SetActive(true), Clock.Real);
    }

    protected override void OnCreate()
    {
        // Fetched before the save, which reads the group's alpha. The save in turn must come
        // before any play method, which overwrites the values it records.
        _canvasGroup = SceneObject.Get<CanvasGroup>();
        SaveInitialValues();
    }

    protected override void OnEnable() => PlayIfTriggeredBy(TriggerType.WhenEnabled);

    protected override void OnStart() => PlayIfTriggeredBy(TriggerType.WhenStarted);

    private static void PlayIfEnabled(LoopSettings settings, Action play)
    {
        if (settings.isEnabled)
        {
            play();
        }
    }

    private void PlayIfTriggeredBy(TriggerType moment)
    {
        if (trigger != moment)
        {
            return;
        }

        PlayAllAnimations();
        if (disableAfterPlaying)
        {
            DisableAndReEnableObject();
        }
    }

    private void Play(ref Tween? channel, Tween tween, LoopSettings settings)
    {
        // A channel holds one tween. Without the kill, a second call would leave two tweens
        // writing the same property.
        channel?.Kill();
        channel = tween.Eased(settings.ease).Looped(settings.loops, settings.loopType).After(settings.startDelay)
            .Then(() => HandleOnComplete(settings.onComplete));
    }
}
