using Trelk.Engine.Physics;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>A recorded bot that the lava reaches is out of the round: it sinks away and is gone.</summary>
public sealed class LavaBotCatcher : Component, ITriggerEnter
{
    public const float SinkSeconds = 0.8f;

    /// <summary>Softer than the player's own, which matters more.</summary>
    private const float CaughtLoudness = 0.45f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<BotController>() is { IsDestroyed: false } bot && bot.SecondsLeft > SinkSeconds)
        {
            bot.Leave(SinkSeconds);
            AudioManager.PlaySound(SoundNames.LavaRunSizzle, loudness: CaughtLoudness);
        }
    }
}
