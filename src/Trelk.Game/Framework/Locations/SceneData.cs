/*
 * Describes one location and knows how to load its scene. Its identity is not stored here but read
 * from the shop element, so the shop card, the scene name and the catalogue key cannot drift
 * apart. Validate reports entries that could not be loaded, and StartLoad chooses between the two
 * ways of loading.
 */
using Trelk.Game.Economy.Shop;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.Framework.Locations;

public enum SceneType
{
    Boot,
    MainMenu,
    Game,
}

/// <summary>One location of the catalogue.</summary>
public sealed class SceneData
{
    public string localizationString = "";
    public string analyticsId = "";

    /// <summary>The scene is loaded by the key <see cref="addressableName"/>.</summary>
    public bool addressableAsset;
    public string? addressableName;

    /// <summary>The card's picture is loaded by the key <see cref="addressableSpriteName"/>.</summary>
    public bool addressableSpriteAsset;
    public string? addressableSpriteName;

    public MiniGameType miniGameType;
    public required LocationShopElementData locationShopElementData;

    public LocationId LocationId => locationShopElementData.LocationID;

    public SceneType SceneType { get; init; } = SceneType.Game;

    public bool IsEnabled { get; init; } = true;

    public int CoinsReward { get; init; } = 100;

    public Sprite? Icon { get; set; }

    public string GetSceneName() => LocationId.ToString();

    /// <summary>
    /// The first check logs without returning, so an entry with no location and an empty key gets
    /// both errors in one pass.
    /// </summary>
    public bool Validate()
    {
        if (LocationId == LocationId.None)
        {
            Log.Error($"SceneData validation failed: LocationId is 'None' in {this}.");
        }

        if (addressableAsset && string.IsNullOrEmpty(addressableName))
        {
            Log.Error($"SceneData: {LocationId} is addressable but 'addressableName' is empty.");
            return false;
        }

        return LocationId != LocationId.None;
    }

    public override string ToString() => $"{nameof(SceneData)} '{analyticsId}'";

    /// <summary>
    /// An addressable scene goes by its key, any other by its enum name: GlassBridge loads the
    /// scene "GlassBridge".
    /// </summary>
    internal SceneLoad StartLoad(SceneDirector scenes) =>
        addressableAsset ? scenes.LoadByKey(addressableName ?? "") : scenes.Load(GetSceneName());
}
