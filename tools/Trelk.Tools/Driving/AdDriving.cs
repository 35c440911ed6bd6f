using Trelk.Services.Ads.Local;
using Trelk.Services.Ads.Local.Views;

namespace Trelk.Tools.Driving;

/// <summary>What a player does with a full-screen ad.</summary>
public static class AdDriving
{
    extension(GameDriver game)
    {
        public bool IsAdOnScreen => game.Resolve<LocalAdMediation>().OnScreen is not null;

        /// <summary>Waits for an ad and closes it at once, which gives up its reward.</summary>
        public void CloseAd()
        {
            // While the card scales in, its button can slip out from under the pointer.
            game.RunUntil(() => game.FindActive(FullScreenAdView.CloseButtonName) is not null);
            var ad = game.Resolve<LocalAdMediation>().OnScreen;
            game.RunUntil(() =>
            {
                game.Click(FullScreenAdView.CloseButtonName);
                return ad is not { IsOnScreen: true };
            });
        }

        /// <summary>Waits for an ad, sits through it until any reward is paid, and closes it.</summary>
        public void WatchAd()
        {
            var mediation = game.Resolve<LocalAdMediation>();
            game.RunUntil(() => mediation.OnScreen is { SecondsToReward: 0 });
            game.CloseAd();
        }
    }
}
