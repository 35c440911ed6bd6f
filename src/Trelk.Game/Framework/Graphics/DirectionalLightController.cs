using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Graphics;

/// <summary>Sets the brightness of the sun on its object by the quality level.</summary>
public sealed class DirectionalLightController : Component
{
    [Inject] private readonly GraphicsQualityService _quality = null!;
    [Inject] private readonly ISubscriber<GraphicsQualityChangedEvent> _qualityChanged = null!;
    private readonly DisposableBag _subscriptions = new();

    public float LowGraphicIntensity { get; init; } = 1.5f;

    public float GoodGraphicIntensity { get; init; } = 1;

    private float Intensity =>
        _quality.GetCurrentGraphicsQuality() == ManualGraphicsQualityLevel.Low ? LowGraphicIntensity : GoodGraphicIntensity;

    protected override void OnCreate()
    {
        if (SceneObject.Get<SceneAtmosphere>() is not { } light)
        {
            Log.Error("DirectionalLightController: no light component was found on this object.", this);
            return;
        }

        light.SunIntensity = Intensity;
        _subscriptions.Subscribe(_qualityChanged, _ => light.SunIntensity = Intensity);
    }

    protected override void OnDestroy() => _subscriptions.Dispose();
}
