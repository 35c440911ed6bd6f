/*
 * Picks the booster by the class of its config; boosterType plays no part in the choice and only
 * appears in the exception for an unknown class.
 */
using Trelk.Game.Course.Boosters.Configs;

namespace Trelk.Game.Course.Boosters;

public static class BoosterFactory
{
    public static IBooster CreateBoosterFromConfig(BoosterConfigBase config) => config switch
    {
        SpeedBoosterConfig speed => new SpeedBooster(speed),
        DoubleJumpBoosterConfig jump => new DoubleJumpBooster(jump),
        _ => throw new NotImplementedException($"Booster type for config {config.boosterType} not implemented."),
    };
}
