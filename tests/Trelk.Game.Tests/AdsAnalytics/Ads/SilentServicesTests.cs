/*
 * Lets the autopilot play locations to a win while the ad service never fills or never starts and
 * analytics stall, with no error allowed in the report.
 */
using Trelk.Content;
using Trelk.Game.Framework.Locations;
using Trelk.Services;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.AdsAnalytics.Ads;

/// <summary>Ads that never come and analytics that never start must not stand in the way of a game.</summary>
public sealed class SilentServicesTests
{
    [Theory]
    [InlineData(LocationId.RainbowTrelk, AdService.NeverFills, ServiceHealth.Stalls)]
    [InlineData(LocationId.RainbowTrelk, AdService.NeverStarts, ServiceHealth.Stalls)]
    [InlineData(LocationId.GlassBridge, AdService.NeverStarts, ServiceHealth.Stalls)]
    [InlineData(LocationId.Mingle, AdService.NeverFills, ServiceHealth.Stalls)]
    public void ALocationIsPlayedToItsEnd(LocationId location, AdService ads, ServiceHealth analytics)
    {
        using var complaints = new StringWriter();
        var options = new PlayOptions
        {
            Ads = ads,
            Analytics = analytics,
            Stages = location == LocationId.RainbowTrelk ? 3 : null,
            Seed = 2,
        };

        // The same options describe the playthrough and, through CreateConditions, the conditions
        // the game runs under, so both agree on which services are silent. The collected
        // complaints become the failure message.
        var report = new Playthrough(location, options, complaints).Run(TrelkGame.CreateOptions(options.CreateConditions()));

        Assert.True(report.Meets(Goal.Win), complaints.ToString());
        Assert.Equal(0, report.Errors);
    }
}
