using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Locations;

namespace Trelk.Content.Screens;

/// <summary>It needs no picture of its own: the loading view covers it from its first frame.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        scene.Add("Camera").Add(new Camera { Background = Palette.Blue });
        scene.Add("Boot").Add<BootManager>();
    }
}
