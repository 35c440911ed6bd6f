namespace Trelk.Game.MiniGames.RedLight;

public enum RedLightState
{
    PlayersConnecting = 0,
    GameStart = 1,
    GreenLight = 2,
    RedLight = 3,
}

/// <param name="Duration">In seconds: the countdown for <see cref="RedLightState.PlayersConnecting"/>, the drawn length of a
/// light, and 0 for <see cref="RedLightState.GameStart"/>.</param>
public sealed record RedLightStateChangedEvent(RedLightState State, float Duration);
