using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.RedLight;

/// <summary>Shows a mark over a bot once it is caught, so that a catch reads from across the field.</summary>
public sealed class RedLightCaughtMarker : Component
{
    public required BotControllerBase bot;

    public required SceneObject marker;

    protected override void OnCreate() => marker.SetActive(false);

    protected override void OnFrame()
    {
        if (bot.IsStunned && !marker.IsActiveSelf)
        {
            marker.SetActive(true);
            marker.Transform.LocalScale = new Vector3(0.01f);
            marker.Transform.TweenScale(Vector3.One, 0.4f).Eased(Ease.OutBack);
        }
    }
}
