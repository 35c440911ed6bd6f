using Trelk.Game.AdsAnalytics.RemoteConfig;

namespace Trelk.Game.Character.Walking;

/// <summary>Applies the remote speed multiplier to the walker beside it, once the remote values have come.</summary>
public sealed class CharacterSpeedTest : Component
{
    protected override void OnStart() => StartStep(ApplyWhenLoaded());

    private IEnumerator<Wait> ApplyWhenLoaded()
    {
        yield return Wait.Until(static () => GameAnalyticsRemoteConfigHandler.IsLoaded);
        SceneObject.Require<PlayerWalkerController>().movementSpeed *= GameAnalyticsRemoteConfigHandler.CharacterSpeed;
    }
}
