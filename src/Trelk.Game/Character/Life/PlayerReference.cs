
namespace Trelk.Game.Character.Life;

/// <summary>The way to the player's parts. It sits beside the body's collider, which is how triggers know the player.</summary>
public sealed class PlayerReference : Component
{
    public required Player Player { get; init; }

    /// <summary>What a teleport moves.</summary>
    public required Transform View { get; init; }

    /// <summary>Carries the visible model, and turns with it.</summary>
    public required Transform ModelAnchor { get; init; }

    /// <summary>The root of the camera rig.</summary>
    public required Transform CameraAnchor { get; init; }
}
