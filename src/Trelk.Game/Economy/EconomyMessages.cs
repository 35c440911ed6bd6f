using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Economy;

public sealed record ItemGotBoughtEvent(Item item);

/// <summary>A hook for an item that arrives while the game runs (a download, say); nothing in the game publishes it.</summary>
public sealed record AddedInventoryItemInRuntineEvent(int CategoryId, Item Item);

public sealed record SkinChangeEvent(string? NewSkin);

public sealed record EquipSkinEvent(string? skinName, SkinType skinType);

public sealed record SetCharacterByDataEvent(string? CharacterName, ItemScriptableData? ItemScriptableData = null);

public sealed record AfterSkinEquipEvent(string skinName, SkinType skinType);

public sealed record SetSkinLoadingScreenEvent(bool Active);

/// <summary>A hook for outside listeners: nothing in the game acts on it.</summary>
public readonly record struct ShopOpenedEvent(int ShopOpenIndex);
