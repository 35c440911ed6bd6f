using System.Diagnostics;
using Trelk.Content.Screens.Locations;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Popups;

namespace Trelk.Tools.Driving;

/// <summary>What a player does in the main menu.</summary>
public static class MenuDriving
{
    extension(GameDriver game)
    {
        /// <summary>Scrolls to a location's card, clicks it and waits until the location is up.</summary>
        /// <returns>The real time from the click until then.</returns>
        public TimeSpan EnterByCard(LocationId location)
        {
            var card = LocationCard.NameOf(location);
            game.RunUntil(() => game.FindActive(card) is not null);
            game.ScrollTo(game.FindActive(card)!);
            game.Click(card);

            var start = Stopwatch.GetTimestamp();
            game.RunUntil(() =>
            {
                if (game.IsAdOnScreen)
                {
                    game.CloseAd();
                }

                return game.Host.Scenes.Active.Name == location.ToString();
            });
            game.WaitUntilLoaded();
            return Stopwatch.GetElapsedTime(start);
        }

        /// <summary>Waits for the locations offer, if it is due and no other popup holds it up, and closes it.</summary>
        public void CloseLocationsOffer()
        {
            game.RunUntil(() => !game.Resolve<LocationsOfferService>().IsDue || game.Resolve<PopupService>().PopupsCount > 0);
            if (game.Find<LocationsOfferPopup>() is { } offer)
            {
                game.Click(offer.closeButton!.SceneObject.Name);
                game.RunUntil(() => offer.IsDestroyed);
            }
        }

        private void ScrollTo(SceneObject item)
        {
            if (item.GetInParents<ScrollView>()?.Viewport is not { } viewport)
            {
                return;
            }

            game.RunUntil(() =>
            {
                var isInView = viewport.ScreenRect.Contains(item.RectTransform.ScreenRect.Center);
                game.Host.Input.FeedPointer(viewport.ScreenRect.Center);
                game.Host.Input.FeedWheel(isInView ? 0 : -0.2f);
                return isInView;
            });
        }
    }
}
