using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Graphics;

/// <summary>Makes a camera see as far as the quality level allows.</summary>
public sealed class CameraRenderFarSetter : Component
{
    [Inject] private readonly GraphicsQualityService _quality = null!;
    [Inject] private readonly ISubscriber<ApplyCameraRenderFarEvent> _applyRequests = null!;
    private readonly DisposableBag _subscriptions = new();

    public required Camera? Camera { get; init; }

    protected override void OnCreate() => _subscriptions.Subscribe(_applyRequests, _ => Apply());

    protected override void OnStart() => Apply();

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void Apply()
    {
        if (_quality.GetCurrentGraphicsConfig() is { } config)
        {
            Camera?.Far = config.cameraRenderFar;
        }
    }
}
