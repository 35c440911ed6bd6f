namespace Trelk.Game.Course.Bosses;

/// <summary>The boss of the scene has died.</summary>
public sealed record BossDeathEvent;

/// <summary>The boss will attack in <see cref="BossController.WarningSeconds"/>.</summary>
public sealed record BossPreAttackEvent;

public sealed record BossAttackEvent;

/// <summary>The player has pressed one of the arena's buttons, for the first time.</summary>
public sealed record BossButtonPressedEvent;
