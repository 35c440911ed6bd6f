/*
 * Assembles the menu scene: sun, loader, camera and world first, then the canvas with its panels.
 * MenuPanels creates the three panels that the builders after it fill and switch between, so it
 * has to come before them. The tutorial is built last, over finished panels.
 */
using Trelk.Content.Configs;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Store;
using Trelk.Content.Screens.Tutorials;
using Trelk.Content.Screens.Wardrobe;
using Trelk.Content.Sounds;
using Trelk.Engine.Rendering;
using Trelk.Game.AdsAnalytics.Analytics.Senders;
using Trelk.Game.Course.Levels;
using Trelk.Game.Framework.Graphics;

namespace Trelk.Content.Screens.Menu;

public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.AddSun(MenuWorld.Sky);
        scene.Add("Installer").With(new MenuInstaller()).With(new SceneLoader());
        var camera = scene.Add("Camera").Add<Camera>();
        camera.SceneObject.With(new CameraRenderFarSetter { Camera = camera }).With(new MenuCamera(camera));
        MenuWorld.Build(scene);

        var canvas = scene.AddScreen("MenuCanvas");
        var panels = new MenuPanels(canvas);
        MainMenuPanel.Build(canvas, panels);
        ShopScreen.Build(panels.Shop);
        // Added after the shop's own content, so that the header lies on top of it.
        panels.AddHeader(panels.Shop, "Menu/Shop");

        SkinsScreen.Build(panels.Skins);
        panels.AddHeader(panels.Skins, "Menu/Skins");

        scene.AddAudio(MenuMusic.Loop);
        scene.Add("Analytics").Add<MainSceneOpenedEventSender>();
        ShopTutorial.Build(scene, panels);
    }
}
