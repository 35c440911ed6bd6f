using Trelk.Game.Framework.Locations;

namespace Trelk.Content.Screens;

public static class BootScene
{
    public static void Build(Scene scene) => scene.Add("Boot").Add<BootManager>();
}
