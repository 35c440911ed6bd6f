/*
 * On the player's first entry, plays a sound, requests an unforced interstitial ad, then clears
 * leftover pickups if the settings spawn them on death.
 */
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Course.Checkpoints;

/// <summary>The checkpoint at the end of a stage.</summary>
public sealed partial class TrelkCheckpoint : CheckpointBase
{
    [Inject] private readonly AbstractAdsManager _adsManager = null!;

    protected override void OnCheckpointReached()
    {
        AudioManager.PlaySound(SoundNames.CheckpointReached);
        _adsManager.ShowAd(AdType.Interstitial, AdContext.LevelComplete, isForced: false);
        ClearPickupsOfEarlierDeaths();
    }
}
