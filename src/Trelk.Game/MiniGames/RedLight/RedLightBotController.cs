namespace Trelk.Game.MiniGames.RedLight;

public sealed class RedLightBotController : Component
{
    public void Stun()
    {
    }
}
