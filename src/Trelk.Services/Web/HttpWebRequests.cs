/*
 * Fetches a web address into memory under the limits of the conditions and reports failure as a
 * text rather than an exception. Fetch checks the address, the status and the announced size
 * before it reads the body; ReadBounded then counts the bytes that really arrive. A single timer
 * runs over headers and body together.
 */
using System.Globalization;

namespace Trelk.Services.Web;

public sealed class HttpWebRequests(ServiceConditions conditions) : IWebRequests, IDisposable
{
    /// <summary>
    /// Redirects stay off because the address rule is applied only to the address passed in, not to
    /// where an answer might point.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        // The time-out is our own, so that it also covers the body.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    public void Dispose() => _client.Dispose();

    public async Task<WebAnswer> Fetch(string address, CancellationToken cancellation = default)
    {
        if (!WebAddress.TryParse(address, out var page))
        {
            return new(null, $"'{address}' is not a web address.");
        }

        // Taken once, so replacing the limits does not affect a request under way.
        var limits = conditions.Web;
        try
        {
            using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
            timer.CancelAfter(limits.Timeout);
            // Returns as soon as the headers are in, so a bad status or size is refused without
            // gathering the body.
            using var response = await _client.GetAsync(page, HttpCompletionOption.ResponseHeadersRead, timer.Token)
                .ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return new(null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            }

            // Without a Content-Length this compares null and is false; the count in ReadBounded
            // then sets the bound.
            if (response.Content.Headers.ContentLength > limits.MaxBytes)
            {
                return TooLarge(limits);
            }

            return await ReadBounded(response, limits, timer.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            // The caller has not cancelled, so the timer is taken as the cause. If the caller has,
            // neither catch applies and the exception goes out.
            return new(null, string.Create(CultureInfo.InvariantCulture, $"No answer within {limits.Timeout.TotalSeconds:0.#} s."));
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            return new(null, exception.Message);
        }
    }

    private static WebAnswer TooLarge(WebLimits limits) => new(null, $"The answer is larger than {limits.MaxBytes} bytes.");

    private static async Task<WebAnswer> ReadBounded(HttpResponseMessage response, WebLimits limits, CancellationToken token)
    {
        await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var gathered = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            // Tested before writing, so the stream never outgrows the limit. With a limit of 100
            // and 80 gathered, 20 more pass and 21 do not.
            if (gathered.Length + read > limits.MaxBytes)
            {
                return TooLarge(limits);
            }

            gathered.Write(buffer, 0, read);
        }

        return new(gathered.ToArray(), null);
    }
}
