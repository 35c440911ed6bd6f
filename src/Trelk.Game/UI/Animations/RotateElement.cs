/*
 * Turns the target a little in each frame, scaled by the frame's time so that frame rate does not
 * change the speed.
 */
namespace Trelk.Game.UI.Animations;

public sealed class RotateElement : Component
{
    public required Transform Target { get; init; }

    /// <summary>Degrees per second.</summary>
    public required float Speed { get; init; }

    /// <summary>
    /// Its length scales the speed: (0, 0, 2) at speed 90 turns 180 degrees per second.
    /// </summary>
    public required Vector3 Axis { get; init; }

    protected override void OnFrame() => Target.Rotate(Axis * Speed * Time.Delta);
}
