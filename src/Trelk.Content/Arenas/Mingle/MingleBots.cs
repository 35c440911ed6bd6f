using Trelk.Content.Characters;
using Trelk.Game.MiniGames.Mingle;

namespace Trelk.Content.Arenas.Mingle;

public static class MingleBots
{
    /// <summary>A random character that plays the rounds, marked as a participant for the rooms to count.</summary>
    public static Template Bot { get; } = BotTemplate.MiniGame(
        "MingleBot", () => new MingleBotController(), (body, _) => body.Add(new MinglePlayer { IsBot = true }));
}
