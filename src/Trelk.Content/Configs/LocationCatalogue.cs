/*
 * Holds one table of the game's screens and levels, from which everything else here is derived:
 * the scene config, the scene definitions, the card viewpoints and the list of paid locations.
 * Entries makes the table through two helpers, Screen for the boot scene and the menu, and Level
 * for what is played. Each call makes the table anew, so the results share no SceneData objects
 * and agree just because they come from the same lines. Change a location there and not in a
 * result.
 */
using Trelk.Content.Arenas.Avalanche;
using Trelk.Content.Arenas.ColorRun;
using Trelk.Content.Arenas.GlassBridge;
using Trelk.Content.Arenas.HideNSeek;
using Trelk.Content.Arenas.LavaRun;
using Trelk.Content.Arenas.Mingle;
using Trelk.Content.Arenas.RedLight;
using Trelk.Content.Cards;
using Trelk.Content.Courses.BlockWorld;
using Trelk.Content.Courses.Countryside;
using Trelk.Content.Courses.Ember;
using Trelk.Content.Courses.Fair;
using Trelk.Content.Courses.Obstacle;
using Trelk.Content.Courses.Prison;
using Trelk.Content.Courses.Rainbow;
using Trelk.Content.Courses.School;
using Trelk.Content.Courses.Skate;
using Trelk.Content.Courses.Zoo;
using Trelk.Content.Screens;
using Trelk.Content.Screens.Menu;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Configs;

/// <summary>
/// Every location of the game. To add one, add its line to <see cref="Entries"/> and the term "Locations/ID" to each language,
/// then take its picture with the tools' <c>cards</c> command. One that is given a <c>price</c> is locked until it is bought.
/// </summary>
public static class LocationCatalogue
{
    /// <summary>
    /// Keeps the order of the table, which is the order of the levels in the menu.
    /// </summary>
    public static ScenesConfig CreateConfig() => new(Entries().Select(entry => entry.Data));

    /// <summary>Those with a price, which the offer shows.</summary>
    public static List<LocationId> PaidLocations() => PaidOf(CreateConfig().GetActiveGameScenes());

    /// <summary>
    /// Goes by the purchasing type and not by the price itself, and keeps the order of the input.
    /// Of the levels in the table, NetherBlockWorldTrelk at 900 and EscapeFromSchool at 600 pass.
    /// </summary>
    public static List<LocationId> PaidOf(IEnumerable<SceneData> locations) =>
    [
        .. locations.Where(location => location.locationShopElementData.purchasingType != PurchasingType.Free)
            .Select(location => location.LocationId),
    ];

    /// <summary>
    /// The build index is carried over from the entry and must not be taken from the position in
    /// this list: GirlTrelk, with index 15, comes before BikeLevelFirst, with index 4. The key
    /// falls back to the scene name when the data has no addressable name.
    /// </summary>
    public static List<SceneDefinition> CreateScenes() =>
    [
        .. Entries().Select(entry => new SceneDefinition(entry.Data.GetSceneName(), entry.Build)
        {
            BuildIndex = entry.BuildIndex,
            Key = entry.Data.addressableName ?? entry.Data.GetSceneName(),
        }),
    ];

    /// <summary>
    /// Screens have no viewpoint and are left out, which is why the value can be taken as not null.
    /// Two levels with the same location would make ToDictionary throw.
    /// </summary>
    public static Dictionary<LocationId, Viewpoint> CardViews() =>
        Entries().Where(entry => entry.CardView is not null)
            .ToDictionary(entry => entry.Data.LocationId, entry => entry.CardView!);

    // The menu shows the levels in this order, and they follow one another in it. Bot records are filed by build index, so an
    // index never changes: RainbowTrelk 2, ObstacleTrelk 3, BikeLevelFirst 4, EscapeFromPrison 5, BlockWorldTrelk 6,
    // NetherBlockWorldTrelk 7, and the others after them.
    private static Entry[] Entries() =>
    [
        Screen(LocationId.Boot, 0, "boot", BootScene.Build, SceneType.Boot),
        Screen(LocationId.MainMenuCanvas, SceneIndices.MainMenu, "main_menu", MainMenuScene.Build, SceneType.MainMenu),
        Level(LocationId.RainbowTrelk, 2, RainbowTrelk.LevelName, RainbowTrelk.Build, RainbowTrelk.CardView),
        Level(LocationId.ObstacleTrelk, 3, ObstacleTrelk.LevelName, ObstacleTrelk.Build, ObstacleTrelk.CardView),
        Level(LocationId.BlockWorldTrelk, 6, BlockWorldTrelk.LevelName, BlockWorldTrelk.Build, BlockWorldTrelk.CardView),
        Level(
            LocationId.NetherBlockWorldTrelk, 7, NetherBlockWorldTrelk.LevelName, NetherBlockWorldTrelk.Build,
            NetherBlockWorldTrelk.CardView, price: 900),
        Level(LocationId.GirlTrelk, 15, GirlTrelk.LevelName, GirlTrelk.Build, GirlTrelk.CardView),
        Level(LocationId.BikeLevelFirst, 4, BikeLevelFirst.LevelName, BikeLevelFirst.Build, BikeLevelFirst.CardView),
        Level(LocationId.SkateTrelk, 16, SkateTrelk.LevelName, SkateTrelk.Build, SkateTrelk.CardView),
        Level(LocationId.EscapeFromPrison, 5, EscapeFromPrison.LevelName, EscapeFromPrison.Build, EscapeFromPrison.CardView),
        Level(
            LocationId.EscapeFromSchool, 17, EscapeFromSchool.LevelName, EscapeFromSchool.Build, EscapeFromSchool.CardView,
            price: 600),
        Level(
            LocationId.EscapeFromCapybara, 18, EscapeFromCapybara.LevelName, EscapeFromCapybara.Build,
            EscapeFromCapybara.CardView),
        Level(
            LocationId.GlassBridge, 8, GlassBridgeArena.LevelName, GlassBridgeArena.Build, GlassBridgeArena.CardView,
            kind: MiniGameType.GlassBridge),
        Level(
            LocationId.ColorBlockRun, 9, ColorBlockRun.LevelName, ColorBlockRun.Build, ColorBlockRun.CardView,
            kind: MiniGameType.ColorRun),
        Level(
            LocationId.RedLight, 10, RedLightArena.LevelName, RedLightArena.Build, RedLightArena.CardView,
            kind: MiniGameType.RedLight),
        Level(
            LocationId.Avalanche, 11, AvalancheArena.LevelName, AvalancheArena.Build, AvalancheArena.CardView,
            kind: MiniGameType.Avalanche),
        Level(LocationId.Mingle, 12, MingleArena.LevelName, MingleArena.Build, MingleArena.CardView, kind: MiniGameType.Mingle),
        Level(LocationId.LavaRun, 13, LavaRunArena.LevelName, LavaRunArena.Build, LavaRunArena.CardView, kind: MiniGameType.LavaRun),
        Level(
            LocationId.HideNSeekLogic, 14, HideNSeekArena.LevelName, HideNSeekArena.Build, HideNSeekArena.CardView,
            kind: MiniGameType.HideNSeek),
    ];

    /// <summary>
    /// For scenes that are not played: no card, picture, price or name to translate. The scene type
    /// is passed in, whereas Level leaves it at its default.
    /// </summary>
    private static Entry Screen(LocationId id, int buildIndex, string analyticsId, Action<Scene> build, SceneType type) =>
        new(buildIndex, build, CardView: null, new SceneData
        {
            locationShopElementData = new LocationShopElementData(id),
            analyticsId = analyticsId,
            SceneType = type,
        });

    /// <summary>
    /// The price alone decides whether a level is locked: 600 makes it a purchase with soft
    /// currency, while zero, the default, makes it free. The name to translate follows from the id,
    /// so GirlTrelk reads "Locations/GirlTrelk". The kind also selects the level's interface in
    /// MiniGameInterfaces, and stays Trelk for ordinary courses.
    /// </summary>
    private static Entry Level(
        LocationId id,
        int buildIndex,
        string analyticsId,
        Action<Scene> build,
        Viewpoint cardView,
        MiniGameType kind = MiniGameType.Trelk,
        int price = 0) =>
        new(buildIndex, build, cardView, new SceneData
        {
            locationShopElementData = new(id, price > 0 ? PurchasingType.SoftValue : PurchasingType.Free, price),
            analyticsId = analyticsId,
            localizationString = $"Locations/{id}",
            miniGameType = kind,
            Icon = CardPictures.Find(id),
        });

    /// <summary>
    /// Build is kept as a delegate, so making the table builds no scene. A null CardView means that
    /// the location has no card.
    /// </summary>
    private sealed record Entry(int BuildIndex, Action<Scene> Build, Viewpoint? CardView, SceneData Data);
}
