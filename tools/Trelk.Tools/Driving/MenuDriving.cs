using System.Diagnostics;
using Trelk.Content.Screens.Menu;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Framework.Locations;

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
