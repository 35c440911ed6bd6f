/*
 * Sets the sun's intensity when the component is created and again after each quality change. The
 * event serves only as a signal: the level is read back from the quality service, which stores it
 * before publishing.
 */
using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Graphics;

/// <summary>Sets the brightness of the sun on its object by the quality level.</summary>
public sealed class DirectionalLightController : Component
{
    [Inject] private readonly GraphicsQualityService _graphicsQualityService = null!;
    [Inject] private readonly ISubscriber<GraphicsQualityChangedEvent> _graphicsQualityChangedEventSubscriber = null!;
    private readonly DisposableBag _graphicsQualityChangedEventSubscription = new();

    public float LowGraphicIntensity { get; init; } = 1.5f;

    public float GoodGraphicIntensity { get; init; } = 1;

    /// <summary>
    /// Worked out anew at each read; Medium and High share the good value.
    /// </summary>
    private float Intensity =>
        _graphicsQualityService.GetCurrentGraphicsQuality() == ManualGraphicsQualityLevel.Low ? LowGraphicIntensity : GoodGraphicIntensity;

    protected override void OnCreate()
    {
        // Without a light nothing is subscribed, so later quality changes pass this object by.
        if (SceneObject.Get<SceneAtmosphere>() is not { } light)
        {
            Log.Error("DirectionalLightController: no light component was found on this object.", this);
            return;
        }

        light.SunIntensity = Intensity;
        _graphicsQualityChangedEventSubscription.Subscribe(_graphicsQualityChangedEventSubscriber, _ => light.SunIntensity = Intensity);
    }

    protected override void OnDestroy() => _graphicsQualityChangedEventSubscription.Dispose();
}
