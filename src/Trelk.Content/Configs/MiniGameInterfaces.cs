using Trelk.Content.Arenas.Avalanche;
using Trelk.Content.Arenas.GlassBridge;
using Trelk.Content.Screens.Hud;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Configs;

public static class MiniGameInterfaces
{
    public static MiniGameUIConfig CreateConfig() => new()
    {
        MiniGameUITemplates =
        {
            [MiniGameType.Trelk] = new() { templateObjects = [ProgressHud.CheckpointBar, ProgressHud.Timer] },
            [MiniGameType.GlassBridge] = new() { templateObjects = [ProgressHud.DistanceBar, GlassBridgeHud.View] },
            [MiniGameType.Avalanche] = new() { templateObjects = [ProgressHud.DistanceBar, AvalancheHud.Timer, AvalancheHud.Hint] },
        },
    };
}
