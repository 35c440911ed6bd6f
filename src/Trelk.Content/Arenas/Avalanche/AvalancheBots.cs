using Trelk.Content.Characters;
using Trelk.Game.MiniGames.Avalanche;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>The climbers. Only the avalanche's scene can make them, since they need its checkpoints.</summary>
internal static class AvalancheBots
{
    public static Template Template { get; } = BotTemplate.MiniGame(
        "AvalancheBot", () => new AvalancheBotController { leaveEffect = CharacterEffects.Confetti });
}
