namespace Trelk.Services.Web;

/// <summary>The body of a successful answer, or why there is none.</summary>
public sealed record WebAnswer(byte[]? Body, string? Error)
{
    public bool IsSuccess => Error is null;
}

public interface IWebRequests
{
    /// <summary>
    /// Fetches a web address whole. Only http and https are asked; an error status, a body over the size bound and an
    /// answer that takes longer than the time-out all end as an error. Redirects are not followed: a 3xx answer is an
    /// error too. The task never faults; only the caller's own cancellation ends it as cancelled.
    /// </summary>
    Task<WebAnswer> Fetch(string address, CancellationToken cancellation = default);
}
