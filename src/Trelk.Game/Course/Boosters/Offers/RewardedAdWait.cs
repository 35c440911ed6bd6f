using Trelk.Game.AdsAnalytics.Ads;

namespace Trelk.Game.Course.Boosters.Offers;

/// <summary>Holds an offer back until there is an ad to pay for it. Requests made meanwhile count as one.</summary>
internal sealed class RewardedAdWait(AbstractAdsManager adsManager, Action offer)
{
    public bool IsWaiting { get; private set; }

    public void Request()
    {
        if (adsManager.IsRewardedAdLoaded())
        {
            Finish();
        }
        else if (!IsWaiting)
        {
            IsWaiting = true;
            adsManager.RewardedAdLoadedEvent += Finish;
        }
    }

    public void Cancel()
    {
        IsWaiting = false;
        adsManager.RewardedAdLoadedEvent -= Finish;
    }

    private void Finish()
    {
        Cancel();
        offer();
    }
}
