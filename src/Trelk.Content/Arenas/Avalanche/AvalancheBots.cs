using Trelk.Content.Characters;
using Trelk.Game.MiniGames.Avalanche;

namespace Trelk.Content.Arenas.Avalanche;

public static class AvalancheBots
{
    public static Template Template { get; } = BotTemplate.MiniGame("AvalancheBot", () => new AvalancheBotController());
}
