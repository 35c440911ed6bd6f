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

        /// <summary>Loads a location as its card does, whether or not it has been bought.</summary>
        public void Enter(SceneData location)
        {
            game.Publish(new OnGameSceneLoadedEvent(location));
            game.Resolve<GlobalSceneLoader>().LoadScene(location.LocationId);
            game.WaitUntilLoaded();
        }

        public void Publish<T>(T message) => game.Resolve<IPublisher<T>>().Publish(message);

        public void ChooseLanguage(string language) => game.Publish(new LanguageItemSelectEvent(language));

        public void ChooseQuality(ManualGraphicsQualityLevel level) =>
            game.Resolve<GraphicsQualityService>().UserSelectedGraphics(level);
    }
}
