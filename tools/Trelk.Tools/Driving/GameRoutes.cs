using Trelk.Content.Screens.Menu;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Locations;

namespace Trelk.Tools.Driving;

/// <summary>Short cuts through the game, by the same services that its buttons use.</summary>
public static class GameRoutes
{
    extension(GameDriver game)
    {
        /// <summary>The locations that can be played.</summary>
        public IReadOnlyList<SceneData> Locations() => game.Resolve<ScenesConfig>().GetActiveGameScenes();

        /// <summary>Goes back to the menu if need be, scrolls to the location's card and clicks it.</summary>
        public void Enter(LocationId location)
        {
            if (game.Find<LocationGrid>() is null)
            {
                game.ReturnToMenu();
            }

            game.EnterByCard(location);
        }

        /// <inheritdoc cref="Enter(GameDriver, LocationId)"/>
        public void Enter(SceneData location) => game.Enter(location.LocationId);

        public void ReturnToMenu()
        {
            game.Resolve<GlobalSceneLoader>().LoadScene(LocationId.MainMenuCanvas);
            game.WaitForMenu();
        }

        public void Publish<T>(T message) => game.Resolve<IPublisher<T>>().Publish(message);

        public void ChooseLanguage(string language) => game.Publish(new LanguageItemSelectEvent(language));

        public void ChooseQuality(ManualGraphicsQualityLevel level) =>
            game.Resolve<GraphicsQualityService>().UserSelectedGraphics(level);
    }
}
