using Trelk.Content.Arenas.Avalanche;
using Trelk.Content.Arenas.ColorRun;
using Trelk.Content.Arenas.GlassBridge;
using Trelk.Content.Arenas.Mingle;
using Trelk.Content.Arenas.RedLight;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Configs;

/// <summary>
/// The walking bots of the mini-games: how many each scene gets, which template, and the ring round the player they start
/// on (metres; every start has at least that much open floor all round). One line per scene name.
/// </summary>
public static class MiniGameBots
{
    public static ProceduralMultiplayerConfig Create() => new()
    {
        SceneConfigs =
        {
            [nameof(LocationId.GlassBridge)] = new((3, 5), GlassBridgeArena.Bot) { Spread = GlassBridgeArena.BotSpread },
            [nameof(LocationId.ColorBlockRun)] = new((6, 10), ColorBlockRun.Bot) { Spread = 3.5f },
            [nameof(LocationId.RedLight)] = new(RedLightBots.Amount, RedLightBots.Template) { Spread = 2.5f },
            [nameof(LocationId.Avalanche)] = new((6, 10), AvalancheBots.Template) { Spread = 3 },
            [nameof(LocationId.Mingle)] = new((9, 11), MingleBots.Bot) { Spread = 3 },
        },
    };
}
