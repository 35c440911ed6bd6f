/*
 * Lets callers ask whether the network can be reached right now.
 */
namespace Trelk.Services.Network;

public interface IReachability
{
    bool IsReachable { get; }
}
