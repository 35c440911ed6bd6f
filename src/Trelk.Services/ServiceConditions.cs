using Trelk.Services.Ads;

namespace Trelk.Services;

/// <summary>How the outside parties behave. All is well by default; tests change this before or during a run.</summary>
public sealed class ServiceConditions
{
    public bool IsOnline { get; set; } = true;

    public AdConditions Ads { get; } = new();
}
