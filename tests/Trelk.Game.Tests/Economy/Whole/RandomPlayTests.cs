/*
 * Plays seeded random games and checks after every move that coins, items, worn things and daily
 * claims still add up. The theory launches a game and then loops: it notes the holdings, lets
 * MakeMove act, notes them again and has FaultOf compare the two. MakeMove picks a kind of move by
 * a weighted draw and leaves the rest to Tap. Every draw comes from the one _random field, which
 * must be set from the seed before the first move.
 */
using System.Globalization;
using Trelk.Engine.Input;
using Trelk.Engine.UI.Events;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Economy.Whole;

/// <summary>Set TRELK_RANDOM_SEEDS to play more games than the usual two.</summary>
public sealed class RandomPlayTests : WholeEconomyTest
{
    private const int Moves = 300;
    private const long SecondsPerDay = 24 * 60 * 60;

    private RandomSource _random = null!;

    /// <summary>
    /// The seeds run from 1 up to the number in the variable, so "5" plays seeds 1 to 5. Text that
    /// is not a whole number makes Parse throw.
    /// </summary>
    public static TheoryData<int> Seeds => new(Enumerable.Range(
        1, int.Parse(Environment.GetEnvironmentVariable("TRELK_RANDOM_SEEDS") ?? "2", CultureInfo.InvariantCulture)));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryCoinAndItemIsAccountedForAfterEveryMove(int seed)
    {
        _random = new RandomSource(seed);
        Launch();
        for (var count = 0; count < Moves; count++)
        {
            // The gift comes before the holdings are noted, so FaultOf does not see it as coins
            // out of nowhere.
            if (_random.Chance(0.05f))
            {
                Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.ChangeValue(_random.Range(1, 9) * 50);
            }

            var before = Holdings;
            // NextDay counts from 1 and the schedule from 0. The entry is read before the move,
            // because a claim moves NextDay on and the reward must be judged by the day that was
            // claimed.
            var day = Game.Resolve<DataLoader>().Snapshot.DailyRewardProgress.CurrentRewardsSchedule[before.NextDay - 1];
            var move = MakeMove();
            var after = Holdings;
            var fault = FaultOf(before, after, day) ?? TakeErrors().FirstOrDefault(IsUnexpected);
            Assert.True(fault is null, $"Move {count}, {move}: {fault}\nBefore: {before}\nAfter:  {after}");
        }

        // A run that bought or claimed nothing would pass the checks above without testing them,
        // so it fails here.
        Assert.NotEmpty(Holdings.Bought);
        Assert.NotEqual(0, Holdings.LastClaim);
    }

    private static bool IsUnexpected(string error) => !error.Contains("Insufficient funds", StringComparison.Ordinal);

    /// <summary>
    /// Returns the first broken rule as text, or null when the move keeps them all.
    /// </summary>
    private string? FaultOf(Holdings before, Holdings after, DailyRewardItem day)
    {
        string[] bought = [.. after.Bought.Except(before.Bought)];
        var isClaimed = (after.NextDay, after.LastClaim) != (before.NextDay, before.LastClaim);
        // Only a coin day adds to the expected gain; an items day expects none.
        var reward = isClaimed && day.rewardType == RewardType.Coins ? day.amount : 0;
        // Adding back the price of what was bought leaves only coins from elsewhere. From 120
        // coins to 70 with a purchase at 50 gives 70 - 120 + 50 = 0, which fits a move without a
        // claim.
        var gain = after.Coins - before.Coins + bought.Sum(PriceOf);
        // The first rule that matches wins. A coin reward may arrive once or doubled, so a day of
        // 100 allows a gain of 100 or 200. New items without a purchase are excused only by a
        // claim, and a claim must move on by one day or return to day 1.
        return after.Coins < 0 ? "the balance is negative"
            : before.Owned.Except(after.Owned).Any() ? "something was lost"
            : bought.Length > 1 ? "one tap bought several things"
            : bought.Intersect(before.Owned).Any() ? "something owned was bought again"
            : gain != reward && gain != 2 * reward ? $"{gain} coins are not accounted for"
            : !isClaimed && after.Owned.Except(before.Owned).Except(bought).Any() ? "something came for nothing"
            : after.Worn.Except(after.Owned).Any() ? "something is worn that is not owned"
            : isClaimed && after.LastClaim < before.LastClaim + SecondsPerDay ? "a day was claimed early"
            : isClaimed && after.NextDay != before.NextDay + 1 && after.NextDay != 1 ? "a day was skipped or repeated"
            : null;
    }

    private string MakeMove()
    {
        var draw = _random.Range(0, 100);
        // The bounds are cumulative, so a draw of 5 misses the restart and makes a clock jump.
        // Draws from 27 up reach the guarded cases, which are tried in order, and end in a tap if
        // no guard holds.
        switch (draw)
        {
            case < 2:
                // The holdings are compared as text across the restart, so whatever they print
                // must survive saving and loading.
                var kept = Holdings.ToString();
                Launch();
                Assert.Equal(kept, Holdings.ToString());
                return "restart";
            case < 8:
                // The jump can go backwards as well as past a whole day, which puts the rule
                // against early claims to the test.
                WallClock.AdjustTime(WallClock.GetUtcNow().AddHours(_random.Range(-12f, 40f)));
                return "clock jump";
            case < 18:
                Game.RunSeconds(_random.Range(0.5f, 3.5f));
                return "wait";
            case < 21:
                Game.Press(Key.Escape);
                return "Esc";
            case < 27:
                Host.Input.FeedPointer(Host.ScreenSize * new Vector2(0.7f, 0.45f));
                Host.Input.FeedWheel(_random.Range(-6f, 3f));
                Game.RunSeconds(0.3f);
                return "wheel";
            case var _ when Game.IsAdOnScreen && _random.Chance(0.5f):
                Game.WatchAd();
                return "ad";
            case var _ when Host.Scenes.Active.Name != nameof(LocationId.MainMenuCanvas) && !Host.IsSuspended:
                Game.Resolve<GlobalSceneLoader>().LoadScene(LocationId.MainMenuCanvas);
                Game.RunSeconds(1);
                return "back to the menu";
            default:
                // Of the draws that get this far, 27 to 39 repeat the tap at the same place and
                // the others choose a new point.
                return Tap(tapsAgain: draw < 40);
        }
    }

    /// <param name="tapsAgain">Taps where the pointer already is.</param>
    private string Tap(bool tapsAgain)
    {
        // An object with several pointer components is listed once, so it is no likelier to be
        // picked than the others.
        List<SceneObject> buttons =
        [
            .. new[] { Host.Scenes.Active, Host.Scenes.Persistent }
                .SelectMany(scene => scene.FindAll<Component>())
                .Where(component => component is IPointerDown or IPointerClick && component.IsRunning)
                .Select(component => component.SceneObject)
                .Where(Game.IsReachable)
                .Distinct(),
        ];
        var point = tapsAgain ? Host.Input.PointerPosition
            : buttons.Count == 0 || _random.Chance(0.1f) ? Host.ScreenSize * new Vector2(_random.Value(), _random.Value())
            : _random.Pick(buttons).RectTransform.ScreenRect.Center;
        // The target is looked up before the click, since the click may change what lies under the
        // point.
        var hit = Host.UI.Raycast(point)?.SceneObject.ToString();
        Game.ClickAt(point);
        Game.RunFrames(_random.Range(0, 12));
        return $"tap on {hit}";
    }

    private void Launch()
    {
        Start().Fps = 20;
        Game.RunSeconds(2);
    }
}
