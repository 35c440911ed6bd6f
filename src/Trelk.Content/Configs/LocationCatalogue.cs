using Trelk.Content.Screens;
using Trelk.Content.Screens.Menu;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Locations;

namespace Trelk.Content.Configs;

/// <summary>Every location of the game. To add one, add its entry to <see cref="Entries"/>.</summary>
public static class LocationCatalogue
{
    public static ScenesConfig CreateConfig() => new(Entries().Select(entry => entry.Data));

    public static List<SceneDefinition> CreateScenes() =>
    [
        .. Entries().Select((entry, index) => new SceneDefinition(entry.Data.GetSceneName(), entry.Build)
        {
            BuildIndex = index,
            Key = entry.Data.addressableName ?? entry.Data.GetSceneName(),
        }),
    ];

    // An entry's place is its build index, and levels follow one another in this order.
    private static Entry[] Entries() =>
    [
        new(BootScene.Build, new SceneData
        {
            locationShopElementData = new LocationShopElementData(LocationId.Boot),
            SceneType = SceneType.Boot,
            analyticsId = "boot",
        }),
        new(MainMenuScene.Build, new SceneData
        {
            locationShopElementData = new LocationShopElementData(LocationId.MainMenuCanvas),
            SceneType = SceneType.MainMenu,
            analyticsId = "main_menu",
        }),
    ];

    private sealed record Entry(Action<Scene> Build, SceneData Data);
}
