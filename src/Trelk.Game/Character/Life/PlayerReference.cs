using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Controls;

namespace Trelk.Game.Character.Life;

/// <summary>The way to the player's parts. It sits beside the body's collider, which is how triggers know the player.</summary>
public sealed class PlayerReference : Component
{
    public CharacterAnimatorBase? animatorController;

    [Inject] private readonly CharacterInput _characterInput = null!;

    public required Player Player { get; init; }

    /// <summary>What a teleport moves.</summary>
    public required Transform View { get; init; }

    /// <summary>Carries the visible model, and turns with it.</summary>
    public required Transform ModelAnchor { get; init; }

    /// <summary>The root of the camera rig.</summary>
    public required Transform CameraAnchor { get; init; }

    public void DisableControls() => _characterInput.DisableMoveControls();

    public void EnableControls() => _characterInput.EnableMoveControls();

    /// <param name="autoRecoverDelay">In seconds; 0 leaves the recovery to the caller.</param>
    public void Stun(float autoRecoverDelay = 0)
    {
        DisableControls();
        animatorController?.Stun();
        if (autoRecoverDelay > 0)
        {
            CallAfter(autoRecoverDelay, RecoverFromStun);
        }
    }

    public void RecoverFromStun()
    {
        EnableControls();
        animatorController?.RecoverFromStun();
    }
}
