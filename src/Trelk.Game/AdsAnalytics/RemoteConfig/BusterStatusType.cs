namespace Trelk.Game.AdsAnalytics.RemoteConfig;

/// <summary>How boosters reach the player, spelt as the remote value spells it.</summary>
public enum BusterStatusType
{
    /// <summary>As buttons of the HUD.</summary>
    ui,

    /// <summary>As pickups in the course.</summary>
    stages,
    off,
}
