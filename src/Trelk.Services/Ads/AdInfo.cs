namespace Trelk.Services.Ads;

/// <summary>One ad, and what its impression pays.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string AdUnitId, string AdFormat, string NetworkName, string Placement, double Revenue);

public sealed record AdError(string Message);
