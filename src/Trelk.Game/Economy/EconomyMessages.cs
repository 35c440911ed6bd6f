namespace Trelk.Game.Economy;

public sealed record SkinChangeEvent(string? NewSkin);

public sealed record SetSkinLoadingScreenEvent(bool Active);

public readonly record struct ShopOpenedEvent(int ShopOpenIndex);
