using Trelk.Content.Characters;
using Trelk.Game.MiniGames.RedLight;

namespace Trelk.Content.Arenas.RedLight;

public static class RedLightBots
{
    /// <summary>A crowd big enough to fill the field, small enough for each bot to be seen.</summary>
    public static (int Min, int Max) Amount { get; } = (10, 15);

    public static Template Template { get; } = BotTemplate.MiniGame(
        "RedLightBot", () => new RedLightBotController(), (_, bot) => bot.SceneObject.Add<RedLightPlayer>());
}
