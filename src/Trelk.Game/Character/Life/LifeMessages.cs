/*
 * Messages that Player publishes when it dies and when it comes back.
 */
namespace Trelk.Game.Character.Life;

public sealed record PlayerDeathEvent(Player Player);

public sealed record PlayerRespawnEvent(Player Player);
