using Trelk.Content.Configs;
using Trelk.Engine.Rendering;
using Trelk.Game.AdsAnalytics.Analytics.Senders;
using Trelk.Game.Framework.Graphics;

namespace Trelk.Content.Screens.Menu;

public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.AddSun(new Atmosphere());
        var camera = scene.Add("Camera").Add<Camera>();
        camera.SceneObject.Add(new CameraRenderFarSetter { Camera = camera });
        scene.Add("Analytics").Add<MainSceneOpenedEventSender>();
    }
}
