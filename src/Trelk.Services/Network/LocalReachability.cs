namespace Trelk.Services.Network;

/// <summary>The local services need no network, so the machine's own connection does not matter.</summary>
public sealed class LocalReachability(ServiceConditions conditions) : IReachability
{
    public bool IsReachable => conditions.IsOnline;
}
