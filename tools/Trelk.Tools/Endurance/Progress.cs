using System.Text.Json;
using Trelk.Engine.Localization;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Framework.Saving;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Endurance;

/// <summary>What a player would miss if a restart lost it: coins, a checkpoint, owned items and settings.</summary>
public sealed record Progress(int Coins, int Checkpoint, string[] Items, bool IsMusic, string? Language)
{
    /// <summary>The level whose checkpoint the saving game moves.</summary>
    public const string Level = "rainbow_trelk";

    public static Progress Of(GameDriver game)
    {
        var snapshot = game.Resolve<DataLoader>().Snapshot;
        var owned = game.Resolve<Inventory>().Items.Values.Where(item => item.IsAvailable).Select(item => item.ItemName);
        return new Progress(
            game.Resolve<PurchaseService>().Coins.ValueInt,
            snapshot.PlayerData.LevelCheckpoints.GetValueOrDefault(Level),
            [.. owned.Order(StringComparer.Ordinal)],
            snapshot.GameSettingsData.IsMusic,
            game.Resolve<Translations>().Language);
    }

    public static Progress Parse(string json) => JsonSerializer.Deserialize<Progress>(json)!;

    public string ToJson() => JsonSerializer.Serialize(this);

    public bool Matches(Progress other) =>
        (Coins, Checkpoint, IsMusic, Language) == (other.Coins, other.Checkpoint, other.IsMusic, other.Language)
        && Items.SequenceEqual(other.Items);

    /// <summary>What differs, for a complaint.</summary>
    public string Against(Progress expected) => $"found {ToJson()}, expected {expected.ToJson()}";
}
