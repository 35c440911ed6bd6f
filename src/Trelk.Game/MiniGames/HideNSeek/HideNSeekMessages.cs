using Trelk.Game.UI.Buttons;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>A phase begins. Handlers run before its first second is counted.</summary>
public sealed record HideNSeekPhaseEvent(HideNSeekGamePhase Phase, HideNSeekRole LocalPlayerRole);

/// <summary>Seconds left of the phase, sent every frame from the second stage on; a value, so that it makes no garbage.</summary>
public readonly record struct HideNSeekTimerMessage(float TimeLeft);

public sealed record HideNSeekTeamCountEvent(int HidersAlive, int SeekersAlive);

/// <summary>A participant changed sides before the round began.</summary>
public sealed record HideNSeekRoleChangedMessage(HideNSeekRole newRole, HideNSeekPlayer player);

/// <summary>A press, release or click of the transform button.</summary>
public sealed class HideNSeekTransformEvent : BaseButtonInteractionEvent;
