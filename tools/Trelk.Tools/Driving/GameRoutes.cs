using Trelk.Content.Screens.Menu;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Locations;

namespace Trelk.Tools.Driving;

/// <summary>Short cuts through the game, by the same services that its buttons use.</summary>
public static class GameRoutes
{
    private const float WheelNotchesPerSecond = 10;

    extension(GameDriver game)
    {
        /// <summary>The locations that can be played.</summary>
        public IReadOnlyList<SceneData> Locations() => game.Resolve<ScenesConfig>().GetActiveGameScenes();

        /// <summary>Goes back to the menu if need be, scrolls to the location's card and clicks it.</summary>
        public void Enter(SceneData location)
        {
            if (game.Find<LocationGrid>() is null)
            {
                game.Resolve<GlobalSceneLoader>().LoadScene(LocationId.MainMenuCanvas);
                game.WaitForMenu();
            }

            var card = LocationCard.NameOf(location.LocationId);
            game.ScrollTo(card);
            game.Click(card);
            game.WaitUntilLoaded();
        }

        /// <summary>Turns the wheel over a vertical list until the middle of the named object is well inside it.</summary>
        public void ScrollTo(string name)
        {
            game.RunUntil(() => game.FindActive(name) is not null);
            var target = game.FindActive(name)!;
            var list = target.GetInParents<ScrollView>()!.Viewport;
            game.RunUntil(() =>
            {
                var (window, rect) = (list.ScreenRect, target.RectTransform.ScreenRect);
                var above = rect.Center.Y - window.Center.Y;
                var isInView = MathF.Abs(above) < (window.Height - (rect.Height / 2)) / 2;
                game.Host.Input.FeedPointer(window.Center);
                game.Host.Input.FeedWheel(isInView ? 0 : MathF.Sign(above) * WheelNotchesPerSecond / game.Fps);
                return isInView;
            });
        }

        public void Publish<T>(T message) => game.Resolve<IPublisher<T>>().Publish(message);

        public void ChooseLanguage(string language) => game.Publish(new LanguageItemSelectEvent(language));

        public void ChooseQuality(ManualGraphicsQualityLevel level) =>
            game.Resolve<GraphicsQualityService>().UserSelectedGraphics(level);
    }
}
