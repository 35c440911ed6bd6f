/*
 * Gathers the game's config objects into one list. Some are plain instances with their default
 * values, some are filled in by the catalogue classes of this namespace, and others come from the
 * arenas that they tune. The entries carry no key or name, just their type and their place in the
 * list, so a new config joins the game's set by getting a line in Create.
 */
using Trelk.Content.Arenas.Avalanche;
using Trelk.Content.Arenas.ColorRun;
using Trelk.Content.Arenas.HideNSeek;
using Trelk.Content.Arenas.LavaRun;
using Trelk.Content.Arenas.Mingle;
using Trelk.Content.Arenas.RedLight;
using Trelk.Content.Characters;
using Trelk.Content.Cosmetics;
using Trelk.Content.Screens.ShopCards;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Debugging;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Timekeeping;

namespace Trelk.Content.Configs;

public static class AllConfigs
{
    /// <summary>Made afresh for each run, since a config may gather state while the game runs.</summary>
    public static List<ConfigBase> Create() =>
    [
        new GameEconomyConfig(),
        new GameSettingsConfig(),
        LocationCatalogue.CreateConfig(),
        new RemoteAssetsConfig(),
        new TimeServiceSettings(),
        PopupCatalogue.CreateConfig(),
        LanguageCatalogue.CreateConfig(),
        MiniGameInterfaces.CreateConfig(),
        new DebugSettings(),
        CharacterEffects.CreateConfig(),
        // Empty: each course names the boosters of its checkpoints on its own StagesRoot.
        new BoosterAssignment(),
        BoosterCatalogue.CreateSettings(),
        new PickupConfig(),
        BotSettings.Create(),
        HideNSeekArena.Config,
        HideNSeekArena.HiderConfig,
        MiniGameBots.Create(),
        ColorRunFloor.Config,
        AvalancheArena.Tuning,
        RedLightArena.Tuning,
        MingleArena.Config,
        LavaLevels.Config,
        ShopCatalogue.CreateConfig(CreateCommunity()),
        RewardCalendar.CreateConfig(),
        AdSettings.Create(),
        new AdsConfig(),
        CosmeticCatalogue.CreateSkins(),
        CosmeticCatalogue.CreateCharacterSkins(),
        CosmeticCatalogue.CreateRarities(),
        Rarities.CreateConfig(),
        Rarities.CreateSprites(),
        CreateCommunity(),
        CrossPromotions.CreateConfig(),
    ];

    /// <summary>
    /// Runs twice for each list, once for the shop and once for the list's own entry, so the two
    /// hold separate objects with equal values. Set a value here and both get it; a change made to
    /// one object later does not reach the other.
    /// </summary>
    private static CommunitySettings CreateCommunity() => new() { address = "" };
}
