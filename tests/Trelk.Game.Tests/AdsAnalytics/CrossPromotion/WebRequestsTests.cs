using System.Globalization;
using Trelk.Services;
using Trelk.Services.Web;

namespace Trelk.Game.Tests.AdsAnalytics.CrossPromotion;

public sealed class WebRequestsTests(LoopbackServer server) : IClassFixture<LoopbackServer>
{
    /// <summary>The path asked for, the time-out, and the start of the error answer.</summary>
    public static TheoryData<string, double, string> Refusals => new()
    {
        { "/moved", 1, "HTTP 302" },
        { "/stalled", 0.2, "No answer within 0.2 s." },

        // A setting that the client refuses ends as an error too, not as a fault.
        { "/moved", -5, "" },
    };

    /// <remarks>Under a German locale, so that a number in an answer written with a decimal comma shows.</remarks>
    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task EveryFailureIsAnErrorAnswer(string path, double timeout, string error)
    {
        server.Serve("/moved", [], status: 302).Stall("/stalled");
        using var web = new HttpWebRequests(new ServiceConditions { Web = new WebLimits { Timeout = TimeSpan.FromSeconds(timeout) } });
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var answer = await web.Fetch(server.Address(path), TestContext.Current.CancellationToken);
            Assert.Null(answer.Body);
            Assert.StartsWith(error, answer.Error);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public async Task OnlyTheCallersOwnCancellationEndsTheTaskAsCancelled()
    {
        server.Stall("/stalled");
        using var web = new HttpWebRequests(new ServiceConditions());
        using var cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(0.2));
        var fetch = web.Fetch(server.Address("/stalled"), cancellation.Token);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => fetch);
        Assert.True(fetch.IsCanceled);
    }
}
