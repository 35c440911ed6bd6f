/*
 * Adds a press animation, a click sound and an analytics report to the engine's button. An
 * accepted press sets a flag and shrinks the button; a release or a disable clears the flag and
 * springs it back. Clicks take a separate path, through the base class and then Press. The sizes,
 * sound and name come from the settings component that must sit on the same object.
 */
using Trelk.Engine.Input;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Events;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.UI.Buttons;

/// <summary>A button that shrinks while it is held, and sounds and reports its clicks.</summary>
public sealed class AnimatedButton : Button
{
    private const float AnimationSeconds = 0.06f;

    private AnimatedButtonSettings _settings = null!;
    private CanvasGroup? _canvasGroup;
    private Tween? _animation;
    /// <summary>
    /// Set only by an accepted press, so the release after a refused one plays no animation.
    /// </summary>
    private bool _isDown;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            _isDown = true;
            Animate(_settings.scaleDown);
            base.OnPointerDown(eventData);
        }
    }

    // Also for a button that was locked while it was held, which would otherwise stay shrunk.
    public override void OnPointerUp(PointerEventData eventData)
    {
        SpringBack();
        base.OnPointerUp(eventData);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        if (eventData.Button == PointerButton.Left)
        {
            Press();
        }
    }

    public void Animate(Vector2 scale)
    {
        // A quick tap releases before the shrink has ended; without the kill both tweens would
        // drive the scale.
        _animation?.Kill();
        _animation = _settings.animationType switch
        {
            ButtonAnimationType.None => null,

            // The real clock, since buttons are also pressed while the game is paused.
            ButtonAnimationType.Scale => Transform.TweenScale(new Vector3(scale, 1), AnimationSeconds).On(Clock.Real),
            _ => throw new ArgumentOutOfRangeException(null, _settings.animationType, "Unknown button animation."),
        };
    }

    public void Press()
    {
        // Tested after the base has handled the click, so a button locked in that step neither
        // sounds nor reports. It also covers direct calls.
        if (!IsInteractable)
        {
            return;
        }

        AudioManager.PlaySound(_settings.clickSound, 0);
        if (_settings.buttonName.Length > 0)
        {
            AnalyticsEventsHandler.SendButtonClickEvent(_settings.buttonName);
        }
    }

    public void SetInteractable(bool value, float fadedOpacity)
    {
        Interactable = value;
        // Without a canvas group only the interactable state changes.
        _canvasGroup?.Alpha = value ? 1 : fadedOpacity;
    }

    protected override void OnCreate()
    {
        _settings = SceneObject.Require<AnimatedButtonSettings>();
        _canvasGroup = SceneObject.Get<CanvasGroup>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A button disabled while held would otherwise come back still shrunk.
        SpringBack();
    }

    private void SpringBack()
    {
        if (_isDown)
        {
            _isDown = false;
            Animate(_settings.scaleUp);
        }
    }
}
