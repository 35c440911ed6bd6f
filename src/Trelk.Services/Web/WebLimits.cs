namespace Trelk.Services.Web;

/// <summary>Bounds every request, since the addresses come from remote values that anyone could have written.</summary>
public sealed record WebLimits
{
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public long MaxBytes { get; init; } = 16L << 20;
}
