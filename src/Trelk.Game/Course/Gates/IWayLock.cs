namespace Trelk.Game.Course.Gates;

/// <summary>
/// Something in a stage that only the player can open, such as a gate that opens on pickups or a boss that stands in the
/// way. Bots are never let into a stage while it is shut, since their records were made with the way open.
/// </summary>
public interface IWayLock
{
    bool IsOpen { get; }
}
