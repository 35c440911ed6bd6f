using Trelk.Content;
using Trelk.Engine.Localization;
using Trelk.Engine.Storage;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Saving;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Endurance;

/// <summary>
/// A game that changes and saves its progress in a loop, as a player's does, until it is killed. Each change is told on
/// the output before it is made ("intend", with every state that the disk may hold while it is under way) and once it is
/// on the disk ("saved"). What the game finds at its start comes first ("found"), and each logged error ("error").
/// </summary>
public static class SavingGame
{
    public const string Found = "found", Intend = "intend", Saved = "saved", Error = "error";

    public static void Run(string location, int seed, int changes, TextWriter output)
    {
        using var folder = DataFolder.Open(location, "Trelk");
        using var game = new GameDriver(TrelkGame.CreateOptions() with { DataFolder = folder, Seed = seed });
        var told = 0;
        void Tell(string kind, string text)
        {
            foreach (var error in game.Errors.Skip(told))
            {
                output.WriteLine($"{Error} {error.ReplaceLineEndings(" ")}");
                told++;
            }

            output.WriteLine($"{kind} {text}");
            output.Flush();
        }

        game.WaitForMenu();
        Tell(Found, Progress.Of(game).ToJson());

        var random = new RandomSource(seed);
        for (var change = 0; change < changes; change++)
        {
            var states = Change(game, random, out var name, out var make);
            states.ForEach(state => Tell(Intend, $"{name} {state.ToJson()}"));

            make();
            folder.Flush();
            Tell(Saved, Progress.Of(game).ToJson());
            game.RunFrames(random.Range(0, 20));
        }

        Tell(Saved, Progress.Of(game).ToJson());
    }

    /// <summary>Picks a change, and gives the states the disk may be left in by a kill while it is made.</summary>
    private static List<Progress> Change(GameDriver game, RandomSource random, out string name, out Action make)
    {
        var now = Progress.Of(game);
        var loader = game.Resolve<DataLoader>();
        var purchases = game.Resolve<PurchaseService>();
        var inventory = game.Resolve<Inventory>();
        var unowned = inventory.GetAllItems().Where(data => inventory.Items.GetValueOrDefault(data.scriptableGuid) is not
        {
            IsAvailable: true,
        }).ToList();
        var price = random.Range(10, 60);
        // Purchases are fewer, so that the catalogue lasts the run.
        switch (random.Range(0, 12))
        {
            case 0 or 1 when unowned.Count > 0 && now.Coins >= price:
                var data = unowned[random.Range(0, unowned.Count)];
                var offer = new BuyItemShopElementData
                {
                    ItemScriptableData = data,
                    price = price,
                    purchasingType = PurchasingType.SoftValue,
                };
                (name, make) = ("purchase", () => purchases.BuyItem(offer, PurchaseSource.Shop));
                var owning = now with { Items = [.. now.Items.Append(data.ItemName).Order(StringComparer.Ordinal)] };

                // The item reaches the disk before its payment.
                return [owning, owning with { Coins = now.Coins - price }];
            case 2 or 3 or 4:
                var checkpoint = random.Range(0, 12);
                name = "checkpoint";
                make = () =>
                {
                    loader.Snapshot.PlayerData.SetLastCheckpoint(Progress.Level, checkpoint);
                    loader.Save(true);
                };
                return [now with { Checkpoint = checkpoint }];
            case 5 or 6:
                name = "music";
                make = () =>
                {
                    loader.Snapshot.GameSettingsData.IsMusic = !now.IsMusic;
                    loader.Save(true);
                };
                return [now with { IsMusic = !now.IsMusic }];
            case 7 or 8:
                var languages = game.Resolve<Translations>().Languages.ToList();
                var language = languages[random.Range(0, languages.Count)];
                (name, make) = ("language", () => game.Publish(new LanguageItemSelectEvent(language)));
                return [now with { Language = language }];
            default:
                var coins = random.Range(1, 80);
                (name, make) = ("coins", () => purchases.Coins.ChangeValue(coins));
                return [now with { Coins = now.Coins + coins }];
        }
    }
}
