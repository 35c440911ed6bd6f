using System.Globalization;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Framework.Timekeeping;
using static System.FormattableString;

namespace Trelk.Game.Economy.Shop.Screen;

/// <summary>Picks the items on offer for each period, and keeps the choice in the save.</summary>
public sealed class ShopRotation(
    ShopConfig config, Inventory inventory, DataLoader dataLoader, TimeProvider clock, RandomSource random)
{
    /// <summary>Unix seconds. It also tells one period from another.</summary>
    public long NextRefresh => State.nextRefreshTimestamp;

    public TimeSpan Remaining => TimeSpan.FromSeconds(Math.Min(NextRefresh - Now, int.MaxValue));

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    private ShopState State => LoadShopState();

    public static int ParseRefreshIntervalToSeconds(string text)
    {
        // A part that is no number is taken as a wrong count of parts, so that a bad setting cannot empty the shop.
        if (text.Split(':') is not [var days, var hours, var minutes, var seconds]
            || !Read(days, out var day) || !Read(hours, out var hour)
            || !Read(minutes, out var minute) || !Read(seconds, out var second))
        {
            Log.Error("Неверный формат времени. Ожидается 'DD:HH:MM:SS'.");
            return 0;
        }

        return (day * 86400) + (hour * 3600) + (minute * 60) + second;

        static bool Read(string part, out int value) =>
            int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Two digits to a unit, from the largest unit that is not zero.</summary>
    public static string FormatTimeSpan(TimeSpan span) => span.ToString(
        span.Days > 0 ? @"dd\:hh\:mm\:ss" : span.Hours > 0 ? @"hh\:mm\:ss" : span.Minutes > 0 ? @"mm\:ss" : "ss",
        CultureInfo.InvariantCulture);

    public void CheckAndRefreshShop()
    {
        if (Now >= NextRefresh)
        {
            RefreshShopItems();
            State.nextRefreshTimestamp = Now + ParseRefreshIntervalToSeconds(config.refreshIntervalString);
            SaveShopState();
        }
    }

    /// <summary>Only item cards rotate; any other is always on offer.</summary>
    public bool IsOnOffer(ShopSectionConfig section, ShopElementConfig card) =>
        !IsItemCard(card) || IsListed(State.sectionItemGuids, section, card);

    public bool IsOwned(ShopElementConfig card) =>
        ItemOf(card) is { } item && inventory.GetItemByScriptableGUID(item.scriptableGuid) is { IsAvailable: true };

    /// <summary>
    /// A state without its selection is replaced by a new one, which reaches the disk with the next save. A stamp that no date
    /// holds, from a damaged save, would keep the offer and a countdown of decades for the life of the save: the offer is due.
    /// </summary>
    private ShopState LoadShopState()
    {
        if (dataLoader.Snapshot.ShopState is not { sectionItemGuids: not null } stored)
        {
            return dataLoader.Snapshot.ShopState = new ShopState();
        }

        if (!UnixStamp.IsInRange(stored.nextRefreshTimestamp))
        {
            Log.Warning(Invariant($"The shop's offer runs until {stored.nextRefreshTimestamp}, which is no moment; it is due."));
            stored.nextRefreshTimestamp = 0;
        }

        return stored;
    }

    /// <summary>The state is part of the save, which is written whole.</summary>
    private void SaveShopState() => dataLoader.Save(true);

    private static bool IsItemCard(ShopElementConfig card) => card.shopElementType == ShopElementType.PurchasingItem;

    private static ItemScriptableData? ItemOf(ShopElementConfig card) =>
        IsItemCard(card) ? card.buyItemShopElementData?.ItemScriptableData : null;

    private static string? GuidOf(ShopElementConfig card) => ItemOf(card)?.scriptableGuid.ToString();

    private static bool IsListed(Dictionary<string, List<string>> selection, ShopSectionConfig section, ShopElementConfig card) =>
        GuidOf(card) is { } guid && selection.GetValueOrDefault(section.name) is { } listed && listed.Contains(guid);

    // All screens share one timestamp, so whichever finds it due rotates the sections of all.
    private void RefreshShopItems()
    {
        var previous = State.sectionItemGuids;
        State.sectionItemGuids = [];
        foreach (var section in config.shopSections.Where(section => section.maxCardsToDisplay > 0))
        {
            // An item-kind card without item data stays a candidate, though never a fresh one.
            var candidates = section.shopElementConfigs.FindAll(
                card => !HasItemData(card) || (ItemOf(card) is not null && !IsOwned(card)));
            var fresh = candidates.FindAll(
                card => !IsItemCard(card) || (HasItemData(card) && !IsListed(previous, section, card)));
            var pool = fresh.Count >= section.maxCardsToDisplay ? fresh : candidates;

            // Keyed by GUIDs drawn from the game's seeded source, so that a replayed game rotates alike.
            var taken = pool.OrderBy(_ => RandomGuid()).Take(section.maxCardsToDisplay);
            State.sectionItemGuids[section.name] = [.. taken.Select(GuidOf).OfType<string>()];
        }
    }

    private static bool HasItemData(ShopElementConfig card) => IsItemCard(card) && card.buyItemShopElementData is not null;

    private Guid RandomGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref var part in bytes)
        {
            part = (byte)random.Range(0, 256);
        }

        return new Guid(bytes);
    }
}
