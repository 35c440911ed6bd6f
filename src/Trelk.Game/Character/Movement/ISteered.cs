namespace Trelk.Game.Character.Movement;

/// <summary>A character that goes where its input points, on foot or riding.</summary>
public interface ISteered
{
    /// <summary>Where the input pointed in the last step, on the ground plane: a unit vector, or zero.</summary>
    Vector3 Direction { get; }
}
