namespace Trelk.Services.Ads;

/// <summary>How the local ad mediation behaves. It also fills nothing while the machine counts as offline.</summary>
public sealed class AdConditions
{
    /// <summary>While this is off, the mediation does not finish starting.</summary>
    public bool Starts { get; set; } = true;

    public bool Fills { get; set; } = true;

    /// <summary>While this is off, a loaded full-screen ad fails when it is shown.</summary>
    public bool Displays { get; set; } = true;
}
