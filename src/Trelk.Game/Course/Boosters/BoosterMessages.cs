/*
 * Carry a booster to the subscribers just after BoosterManager has applied or removed it.
 */
namespace Trelk.Game.Course.Boosters;

public sealed record BoosterAppliedEvent(IBooster Booster, float Duration);

public sealed record BoosterRemovedEvent(IBooster Booster);
