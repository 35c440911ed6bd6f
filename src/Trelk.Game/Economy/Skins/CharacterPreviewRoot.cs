namespace Trelk.Game.Economy.Skins;

/// <summary>Marks the root of the menu's preview character.</summary>
public sealed class CharacterPreviewRoot : Component;
