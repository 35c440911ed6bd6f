/*
 * Redraws one quality button when its component is created and again after each change event. Both
 * paths go through Show, which asks the service for the current level.
 */
using Trelk.Content.Screens.Kit;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Graphics;

namespace Trelk.Content.Screens.Settings;

/// <summary>Lights a quality button, and shows its tick, while its level is in force.</summary>
public sealed class QualityHighlight(ManualGraphicsQualityLevel level, ButtonLook look, SceneObject tick) : Component
{
    [Inject] private readonly GraphicsQualityService _quality = null!;
    [Inject] private readonly ISubscriber<GraphicsQualityChangedEvent> _changes = null!;
    private readonly DisposableBag _subscriptions = new();

    protected override void OnCreate()
    {
        // The event's content is ignored because Show reads the level afresh. OnDestroy ends the
        // subscription.
        _subscriptions.Subscribe(_changes, _ => Show());
        Show();
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void Show()
    {
        var isInForce = _quality.GetCurrentGraphicsQuality() == level;
        look.Tone = isInForce ? Tone.Accent : Tone.Quiet;
        tick.SetActive(isInForce);
    }
}
