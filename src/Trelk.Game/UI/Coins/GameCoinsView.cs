using Trelk.Engine.UI.Canvases;

namespace Trelk.Game.UI.Coins;

/// <summary>The coin counter of the HUD: it fades in when the balance changes, pops the number, and fades out again.</summary>
public sealed class GameCoinsView : CoinsViewBase
{
    public float fadeInDuration = 0.25f;
    public float fadeOutDuration = 0.25f;
    public float scaleDuration = 0.12f;
    public float showCooldownDuration = 0.2f;
    public float hideCooldownDuration = 0.8f;
    public Vector3 scaleUpSize = new(1.1f);

    private CanvasGroup _canvasGroup = null!;
    private float _hideTimer;
    private bool _isAnimating;
    private bool _isStale;

    public override void OnCoinsValueChange()
    {
        _hideTimer = hideCooldownDuration;
        _isStale = true;
        if (!_isAnimating)
        {
            Show();
        }
    }

    public void HideWithAnimation()
    {
        _isAnimating = true;
        _canvasGroup.TweenAlpha(0, fadeOutDuration).Then(EndAnimation);
    }

    public void Hide() => _canvasGroup.Alpha = 0;

    protected override void OnCreate()
    {
        _canvasGroup = SceneObject.Require<CanvasGroup>();
        Hide();
    }

    // The quiet time may run out during an animation; the counter still hides once that ends, or it would stay for good.
    protected override void OnFrame()
    {
        _hideTimer -= Time.Delta;
        if (_hideTimer <= 0 && !_isAnimating && _canvasGroup.Alpha > 0)
        {
            HideWithAnimation();
        }
    }

    private void Show()
    {
        _isAnimating = true;
        _hideTimer = hideCooldownDuration;
        Tween.Sequence(this)
            .Append(_canvasGroup.TweenAlpha(1, fadeInDuration))
            .Interval(showCooldownDuration)
            .Append(AmountLabel.Transform.TweenScale(scaleUpSize, scaleDuration).Eased(Ease.OutBack))
            .Call(CatchUp)
            .Append(AmountLabel.Transform.TweenScale(Vector3.One, scaleDuration).Eased(Ease.OutBack))
            .Then(EndAnimation);
    }

    private void CatchUp()
    {
        _isStale = false;
        UpdateText();
    }

    private void EndAnimation()
    {
        _isAnimating = false;

        // A change that came after the pop, or during the fade-out, gets a showing of its own.
        if (_isStale)
        {
            Show();
        }
    }
}
