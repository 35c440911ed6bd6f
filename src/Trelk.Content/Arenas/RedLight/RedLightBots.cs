using Trelk.Content.Art;
using Trelk.Content.Characters;
using Trelk.Engine.Rendering;
using Trelk.Game.MiniGames.RedLight;

namespace Trelk.Content.Arenas.RedLight;

public static class RedLightBots
{
    /// <summary>A crowd big enough to fill the field, small enough for each bot to be seen.</summary>
    public static (int Min, int Max) Amount { get; } = (10, 15);

    public static Template Template { get; } = BotTemplate.MiniGame(
        "RedLightBot",
        () => new RedLightBotController { finishEffect = CharacterEffects.Confetti },
        (_, bot) => bot.SceneObject.With(new RedLightPlayer()).Add(new RedLightCaughtMarker { bot = bot, marker = Cross(bot.SceneObject) }));

    /// <summary>A glowing red cross over the head of a bot that is out.</summary>
    private static SceneObject Cross(SceneObject body)
    {
        var cross = body.AddChild("Caught", Vector3.Up * 2.8f);
        var glow = new Material(Palette.Red) { Emission = 0.7f, Gloss = 0.6f };
        foreach (var tilt in (float[])[45, -45])
        {
            cross.Part(Shapes.RoundedBox, glow, default, new(0.34f, 1.4f, 0.34f), new(0, 0, tilt)).CastsShadow = false;
        }

        return cross;
    }
}
