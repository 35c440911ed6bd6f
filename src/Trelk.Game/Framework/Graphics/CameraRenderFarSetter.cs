/*
 * Copies the far range of the current quality level's config to a camera, once at start and again
 * on each apply event. The quality service publishes that event after it has changed its level.
 */
using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Graphics;

/// <summary>Makes a camera see as far as the quality level allows.</summary>
public sealed class CameraRenderFarSetter : Component
{
    [Inject] private readonly GraphicsQualityService _graphicsQualityService = null!;
    [Inject] private readonly ISubscriber<ApplyCameraRenderFarEvent> _applyCameraFarEventSubscriber = null!;
    private readonly DisposableBag _disposable = new();

    public required Camera? Camera { get; init; }

    protected override void OnCreate() => _disposable.Subscribe(_applyCameraFarEventSubscriber, _ => Apply());

    protected override void OnStart() => Apply();

    protected override void OnDestroy() => _disposable.Dispose();

    private void Apply()
    {
        // With no config for the current level, the camera keeps the range it has.
        if (_graphicsQualityService.GetCurrentGraphicsConfig() is { } config)
        {
            Camera?.Far = config.cameraRenderFar;
        }
    }
}
