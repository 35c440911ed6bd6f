/*
 * Pairs pickup types with icons and looks them up.
 */
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Pickups;

public enum PickupType
{
    Keycard = 0,
    Meat = 1,
}

public sealed record PickupData(PickupType Type, Sprite Icon);

public sealed class PickupConfig : ConfigBase
{
    public IReadOnlyList<PickupData> AllPickups { get; init; } = [];

    /// <summary>
    /// The first match wins if a type is listed twice; a missing type gives null.
    /// </summary>
    public PickupData? GetPickupData(PickupType type) => AllPickups.FirstOrDefault(pickup => pickup.Type == type);
}
