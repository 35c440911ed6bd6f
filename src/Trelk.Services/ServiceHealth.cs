namespace Trelk.Services;

public enum ServiceHealth
{
    Works,
    Fails,

    /// <summary>Gives no answer until its health changes.</summary>
    Stalls,
}
