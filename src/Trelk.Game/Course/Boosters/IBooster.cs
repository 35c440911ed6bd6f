using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Boosters;

/// <summary>One grant of a power-up. Applying it again while it is active, or removing it twice, changes nothing.</summary>
public interface IBooster
{
    void ApplyBooster(Player player);

    void RemoveBooster(Player player);
}

public interface IFOVModifier
{
    /// <summary>In degrees.</summary>
    float FOVIncrease { get; }
}
