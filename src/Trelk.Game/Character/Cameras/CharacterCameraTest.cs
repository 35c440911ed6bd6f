using Trelk.Game.AdsAnalytics.RemoteConfig;

namespace Trelk.Game.Character.Cameras;

/// <summary>Gives the camera the placement that the remote configuration chooses, once that has arrived.</summary>
public sealed class CharacterCameraTest : Component
{
    public required Transform cameraTarget;
    public required CustomTransform oldCamera;
    public required CustomTransform newCamera;

    protected override void OnStart() => StartStep(Place());

    private IEnumerator<Wait> Place()
    {
        yield return Wait.Until(static () => GameAnalyticsRemoteConfigHandler.IsLoaded);
        (GameAnalyticsRemoteConfigHandler.IsCameraObsolete ? oldCamera : newCamera).ApplyTo(cameraTarget);
    }
}
