namespace Trelk.Game.UI.LevelEnd;

/// <summary>The lose popup whose opener decides what a respawn and a skip do.</summary>
public sealed class LosePopup : LosePopupBase;
