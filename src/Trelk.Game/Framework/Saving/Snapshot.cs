using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.Framework.Saving;

/// <summary>All progress but the owned items. The names and the order of fields, here and below, are the stored format.</summary>
public sealed class Snapshot
{
    public string? Version;
    public PlayerData PlayerData = new();
    public bool ShowedRateUs;
    public bool ShowedQuimbelBanner;
    public bool ClickedQuimbelBanner;
    public bool ShowedCharacterSelectorPopup;
    public bool GotStartingCoinsBonus;
    public bool HasEnteredShop;
    public GameSettingsData GameSettingsData = new();
    public GameParamData GameParamData = new();
    public ShopState ShopState = new();
    public DailyRewardProgress DailyRewardProgress = new();
}

public sealed class GameParamData
{
    public List<GameParameter>? GameParams;
}
