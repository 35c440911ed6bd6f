/*
 * Lists the interface templates that belong to each kind of mini-game, keyed by the same
 * MiniGameType that LocationCatalogue gives its levels.
 */
using Trelk.Content.Arenas.Avalanche;
using Trelk.Content.Arenas.ColorRun;
using Trelk.Content.Arenas.GlassBridge;
using Trelk.Content.Arenas.HideNSeek;
using Trelk.Content.Arenas.LavaRun;
using Trelk.Content.Arenas.Mingle;
using Trelk.Content.Arenas.RedLight;
using Trelk.Content.Screens.Hud;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Configs;

public static class MiniGameInterfaces
{
    /// <summary>
    /// Trelk is the kind of a level that names none, so its checkpoint bar and timer serve the
    /// ordinary courses. The distance bar is used by the glass bridge, the colour run and the
    /// avalanche, so a change to it shows in all three. A new kind needs its own entry here.
    /// </summary>
    public static MiniGameUIConfig CreateConfig() => new()
    {
        MiniGameUITemplates =
        {
            [MiniGameType.Trelk] = new() { templateObjects = [ProgressHud.CheckpointBar, ProgressHud.Timer] },
            [MiniGameType.GlassBridge] = new() { templateObjects = [ProgressHud.DistanceBar, GlassBridgeHud.View] },
            [MiniGameType.ColorRun] = new() { templateObjects = [ProgressHud.DistanceBar, ColorRunHud.Info] },
            [MiniGameType.RedLight] = new() { templateObjects = [RedLightHud.Template] },
            [MiniGameType.Avalanche] = new() { templateObjects = [ProgressHud.DistanceBar, AvalancheHud.Timer, AvalancheHud.Hint] },
            [MiniGameType.Mingle] = new() { templateObjects = [MingleHud.Phase, MingleHud.Goal, MingleHud.Round] },
            [MiniGameType.LavaRun] = new() { templateObjects = [LavaRunHud.State] },
            [MiniGameType.HideNSeek] = new() { templateObjects = [HideNSeekHud.Template] },
        },
    };
}
