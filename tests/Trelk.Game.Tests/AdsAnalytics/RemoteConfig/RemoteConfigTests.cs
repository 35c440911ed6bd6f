/*
 * Checks which layer a remote value comes from: the handler's defaults, the shipped values, or an
 * overlay file in the data folder that wins key by key. Current reads three values as a tuple to
 * compare with Defaults and Shipped, which differ in every place, so that a mix of layers shows.
 * The overlay tests go through Load, which writes the file and then runs the game until the
 * handler reports that it has loaded. The values are read from static members, so the first test
 * also checks that quitting the game resets them.
 */
using System.Globalization;
using Trelk.Game.AdsAnalytics;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Services;
using Trelk.Services.Analytics;
using Remote = Trelk.Game.AdsAnalytics.RemoteConfig.GameAnalyticsRemoteConfigHandler;

namespace Trelk.Game.Tests.AdsAnalytics.RemoteConfig;

public sealed class RemoteConfigTests : GameTest
{
    /// <summary>
    /// In the order of Current: coffee time, interstitial delay, bots.
    /// </summary>
    private static readonly (int, int, bool) Defaults = (50, 50, false);
    private static readonly (int, int, bool) Shipped = (180, 180, true);

    private static (int, int, bool) Current =>
        (Remote.CoffeeTime, Remote.InterstitialDelayAfterFirstSessionStart, Remote.IsBotsEnabled);

    private string OverlayPath => Folder.PathOf(RemoteValueFiles.FileName);

    [Fact]
    public void TheShippedValuesArriveInTheFirstFramesAndEndWithTheGame()
    {
        var announcements = Record<RemoteConfigLoadedEvent>();
        Game.RunFrames(3);
        Assert.Equal((true, Shipped), (Remote.IsLoaded, Current));
        // A further second gives a repeated announcement time to show up.
        Game.RunSeconds(1);
        Assert.Single(announcements);

        Quit();
        Assert.Equal((false, Defaults), (Remote.IsLoaded, Current));
        Assert.Null(Remote.ClickOnAdBanner);
    }

    [Theory]
    [InlineData(false, ServiceHealth.Works)]
    [InlineData(true, ServiceHealth.Stalls)]
    public void TheDefaultsHoldUntilTheServiceAnswers(bool isOnline, ServiceHealth health)
    {
        (Conditions.IsOnline, Conditions.RemoteValues) = (isOnline, health);
        // Two seconds are far more than the few frames a working service needs, so a value that
        // slipped through would show.
        Game.RunSeconds(2);
        Assert.Equal((false, Defaults), (Remote.IsLoaded, Current));

        (Conditions.IsOnline, Conditions.RemoteValues) = (true, ServiceHealth.Works);
        // The service recovers within the same run, so the handler must still be waiting or asking
        // by now.
        Game.RunFrames(2);
        Assert.Equal((true, Shipped), (Remote.IsLoaded, Current));
    }

    [Fact]
    public void TheDataFoldersFileOverlaysTheShippedOneInAnyLocale()
    {
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma, a parser that followed the current culture would not read "1.25"
        // as 1.25.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Load("""{"coffee_time":"7","character_speed":"1.25","show_ad_counter":"FALSE","buster_status":"STAGES"}""");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // The overlay names no interstitial delay and no bots, so 180 and true come from the
        // shipped values.
        Assert.Equal((7, 180, true), Current);
        Assert.Equal((1.25f, false), (Remote.CharacterSpeed, Remote.IsShowCountdown));
        Assert.Equal(BusterStatusType.stages, Remote.BusterStatus);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"coffee_time":"7",""")]
    [InlineData("""{"coffee_time":7}""")]
    public void AMalformedFileIsIgnoredAndLeftAlone(string text)
    {
        // The last case is valid JSON, but its value is a number where a string is expected, and
        // that rejects the file too. Load returns only once the values are loaded, so a bad
        // overlay must not hold up the shipped ones.
        Load(text);

        Assert.Equal(Shipped, Current);
        Assert.Equal(text, File.ReadAllText(OverlayPath));
        Assert.Single(Warnings(), warning => warning.Contains(RemoteValueFiles.FileName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("soon", "Failed to parse enum 'BusterStatusType'")]
    [InlineData("NaN", "Failed to parse enum 'BusterStatusType'")]
    [InlineData("99999999999999999999999999999999999999999", "Failed to parse enum 'BusterStatusType'")]
    [InlineData("", "Enum value for key 'buster_status' is null or empty")]
    public void AValueOfTheWrongTypeReadsAsTheDefault(string text, string error)
    {
        // The doubled dollar sign makes single braces literal, so only the doubled ones insert the
        // text.
        Load($$"""{"coffee_time":"{{text}}","character_speed":"{{text}}","show_ad_counter":"0","buster_status":"{{text}}"}""");

        // An unreadable overlay value still hides the shipped one: coffee time falls to the
        // default 50, not to 180. In the same way "0" is no boolean here, so the countdown reads
        // as true.
        Assert.Equal((50, 180, true), Current);
        Assert.Equal((1, true, BusterStatusType.ui), (Remote.CharacterSpeed, Remote.IsShowCountdown, Remote.BusterStatus));
        // Repeats of the same error are allowed, but not a second kind.
        Assert.Contains(error, Assert.Single(TakeErrors().Distinct()), StringComparison.Ordinal);
    }

    [Fact]
    public void AGetterByNameWarnsWhenItHasNoDefaultToUse()
    {
        Load("""{"gb_rows":"4","cp_1_image":"cat.png"}""");
        // Drops what was logged during loading, so that only the getters' warnings are compared
        // below.
        Game.Entries.Clear();

        Assert.Equal(25, Remote.GetIntValue("delay_after_rew"));
        Assert.Equal("cat.png", Remote.GetStringValue("cp_1_image"));
        // The file's 4 is returned although the key has no default; the warning comes all the
        // same.
        Assert.Equal(4, Remote.GetIntValue("gb_rows"));
        Assert.False(Remote.GetBoolValue("coffee_time"));
        Assert.Equal(
            [
                "Key 'gb_rows' not found in RemoteConfigKeys. Using '0' as default.",
                "Key 'coffee_time' is not of type Bool. Using 'false' as default.",
            ],
            Warnings());
    }

    private void Load(string overlay)
    {
        // The file has to be in place before the values load, so call this before running any
        // frames.
        File.WriteAllText(OverlayPath, overlay);
        Game.RunUntil(() => Remote.IsLoaded);
    }

    private IEnumerable<string> Warnings() =>
        Game.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
}
