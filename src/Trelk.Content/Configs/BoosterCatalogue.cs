/*
 * Defines the speed and double jump boosters and the settings that offer them by default. The
 * configs in All are made once and handed to every settings object, so a change to one while the
 * game runs carries over into later settings.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Courses.Boosters;
using Trelk.Game.Course.Boosters.Configs;

namespace Trelk.Content.Configs;

public static class BoosterCatalogue
{
    /// <summary>
    /// Shared by both boosters, so a change here alters both.
    /// </summary>
    private const float Seconds = 30;

    public static IReadOnlyList<BoosterConfigBase> All { get; } =
    [
        // Any faster, and the small floors of the later stages are harder to hit than without it.
        new SpeedBoosterConfig
        {
            // Named again as the key of the icon below; the two must agree, or the booster shows
            // another's picture.
            boosterType = BoosterType.Speed,
            duration = Seconds,
            boosterTemplate = BoosterModels.Pickup,
            boosterIcon = BoosterIcons.All[BoosterType.Speed],
            speedMultiplier = 1.5f,
            fovIncrease = 12,
        },
        new DoubleJumpBoosterConfig
        {
            boosterType = BoosterType.Jump,
            duration = Seconds,
            boosterTemplate = BoosterModels.Pickup,
            boosterIcon = BoosterIcons.All[BoosterType.Jump],
        },
    ];

    public static BoosterSettings CreateSettings() => new()
    {
        isABTest = true,
        ActivateType = ActivateType.UIButton,
        SpawnMode = BoosterSettings.BoosterSpawnMode.SpawnedInitially,
        defaultBoosterConfigs = All,
    };
}
