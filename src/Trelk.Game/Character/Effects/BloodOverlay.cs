using Trelk.Game.Character.Life;

namespace Trelk.Game.Character.Effects;

/// <summary>Flashes the image on its object when the player dies.</summary>
public sealed class BloodOverlay : Component
{
    /// <summary>The seconds of each fade; the flash is held for half as long.</summary>
    public float duration = 0.2f;

    private Graphic _sprite = null!;
    private Color _hideColor;
    private Color _showColor;
    private Tween? _fade;
    private IDisposable? _playerDeathSubscription;

    [Inject]
    public void Initialize(ISubscriber<PlayerDeathEvent> playerDeathSubscriber) =>
        _playerDeathSubscription = playerDeathSubscriber.Subscribe(_ => Flash());

    protected override void OnCreate()
    {
        _sprite = SceneObject.Require<Graphic>();
        _hideColor = _sprite.Color;
        _showColor = _hideColor.WithAlpha(1);
    }

    protected override void OnDestroy() => _playerDeathSubscription?.Dispose();

    private void Flash() => FadeTo(_showColor)
        .Then(() => CallAfter(duration / 2, () => FadeTo(_hideColor), Clock.Real));

    private Tween FadeTo(Color color)
    {
        _fade?.Kill();
        return _fade = _sprite.TweenColor(color, duration);
    }
}
