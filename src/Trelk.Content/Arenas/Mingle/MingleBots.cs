using Trelk.Content.Characters;
using Trelk.Game.MiniGames.Mingle;

namespace Trelk.Content.Arenas.Mingle;

public static class MingleBots
{
    /// <summary>
    /// From dawdlers to sprinters, in metres a second. The slowest only just make it back to the carousel in time, and
    /// the player can beat most of them to a door.
    /// </summary>
    private static readonly (float Min, float Max) Speeds = (3.6f, 8.6f);

    /// <summary>A random character that plays the rounds, marked as a participant for the rooms to count.</summary>
    public static Template Bot { get; } = BotTemplate.MiniGame(
        "MingleBot",
        () => new MingleBotController { movementSpeed = GameHost.Current.Random.Range(Speeds.Min, Speeds.Max) },
        (body, _) => body.Add(new MinglePlayer { isBot = true }));
}
