/*
 * Follows the coins from a change through notification and save to the next start, and covers
 * damaged amounts, presets, the debug key and the starting bonus. Start restarts the game on the
 * same data folder, so what is read after it comes from the disk. Coins and Loader are resolved
 * from the current game at each use and therefore follow a restart.
 */
using Trelk.Engine.Input;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Debugging;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Tests.Framework.Saving;

public sealed class CurrencyTests : SavingTest
{
    [Fact]
    public void AChangeNotifiesThenSavesOnceAndOnlyWhatWasSavedSurvives()
    {
        Coins.SetValue(100);
        // Recording begins after the starting amount is set, so the count covers just the changes
        // below.
        var saves = Record<GameSaveData>();
        List<(int Coins, int Saves)> seen = [];
        Coins.OnValueChange += () => seen.Add((Coins.ValueInt, saves.Count));

        Coins.ChangeValue(-30);
        Coins.ChangeValue(0.2f, saveToFile: false);

        // The handler runs before the save: at 70 it still sees no saves. The second change makes
        // 70.2, which ValueInt rounds up to 71, and sees the one save of the first. Being unsaved,
        // the 0.2 is gone after the restart.
        Assert.Equal([(70, 0), (71, 1)], seen);
        Assert.Single(saves);
        Start();
        Assert.Equal(70, Coins.Value);

        Coins.ChangeValue(5);
        Start();
        Assert.Equal(75, Coins.Value);
    }

    /// <summary>
    /// 1e300 is a valid JSON number but far beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("1e300")]
    [InlineData("-1e300")]
    [InlineData("NaN")]
    [InlineData("\"NaN\"")]
    [InlineData("\"-Infinity\"")]
    public void AnAmountThatIsNoNumberIsLoggedOnceAndStartsAfresh(string stored)
    {
        Store($$"""{ "GameParamData": { "GameParams": [{ "_type": 1, "_value": {{stored}} }] } }""");

        Assert.Equal(0, Coins.Value);
        Assert.Single(Game.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("SoftValue", StringComparison.Ordinal));
        Coins.ChangeValue(3);
        Start();

        Assert.Equal(3, Coins.Value);
        Assert.DoesNotContain(Game.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Matches("\"_value\": 3.0\\b", Host.Settings.Get(DataLoader.KEY));
    }

    [Fact]
    public void AnEmptyListGivesThePresetsOfWhichTheFirstOfAKindWins()
    {
        var factory = Host.Scenes.Active.Add("Factory").Add(new GameParameterFactory
        {
            StartParams = [new(ParameterType.SoftValue, 4), new(ParameterType.SoftValue, 9)],
        });
        // An empty stored list makes Initialize fall back to StartParams: 4 is taken, and 9 is
        // refused with an error. TakeErrors removes that error, which would otherwise fail the
        // test on quitting.
        Loader.SaveGameParam([]);

        factory.Initialize();

        Assert.Equal(4, factory.GetParam(ParameterType.SoftValue)!.Value);
        Assert.EndsWith("GameParameter type of SoftValue already created", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void TheDebugKeyPaysOnlyWithDebugInputsOn(bool isEnabled, int expected)
    {
        Game.Resolve<DebugSettings>().DebugInputsEnabled = isEnabled;

        Game.Press(Key.S);

        Assert.Equal(expected, Coins.ValueInt);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheStartingBonusGoesOnlyToAPlayerWithoutCoins(int coins, bool isGranted)
    {
        Coins.SetValue(coins);

        Game.Resolve<StartingBonusCoinsHandler>().GrantStartingBonusIfNeeded();
        // The flag is read after a restart, so granting the bonus must also have saved it.
        Start();

        Assert.Equal(isGranted, Loader.Snapshot.GotStartingCoinsBonus);
    }
}
