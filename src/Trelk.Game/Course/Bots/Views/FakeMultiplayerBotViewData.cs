namespace Trelk.Game.Course.Bots.Views;

/// <summary>A bot look that a bot template could be given, shipped or downloadable by its key; no part of the game reads it.</summary>
public sealed record FakeMultiplayerBotViewData(Template? View, bool IsRemoteAsset, string AssetKey);
