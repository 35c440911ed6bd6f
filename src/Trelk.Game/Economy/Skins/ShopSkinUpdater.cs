namespace Trelk.Game.Economy.Skins;

/// <summary>A marker on a shop scene object; a shop that refreshed its skins on its own would be found by it.</summary>
public sealed class ShopSkinUpdater : Component;
