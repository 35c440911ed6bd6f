using Trelk.Engine.Input;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Character.Controls;

/// <summary>The on-screen controls move, and a finger that lands on the bare right half of the screen looks round.</summary>
public sealed class CharacterMobileInput(
    CharacterMoveJoystick joystick,
    CharacterJumpButton jumpButton,
    GameSettingsConfig settings,
    IInteractionUI interactionUI) : CharacterInput
{
    private readonly HashSet<int> _touchStartedOnRight = [];

    protected override Vector2 Movement => joystick.Joystick.RawValue;

    protected override bool IsJumpHeld => jumpButton.Pressed;

    public override float GetHorizontalCameraInput() => LookRate.OfDrag(ReadLookDrag().X, settings);

    public override float GetVerticalCameraInput() => LookRate.OfDrag(-ReadLookDrag().Y, settings);

    public override bool IsInteractionKeyPressed() => interactionUI.Pressed;

    private Vector2 ReadLookDrag()
    {
        var host = GameHost.Current;
        foreach (var touch in host.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                // A finger is forgotten when its id is used again, so that both axes get the frame of its lifting.
                _touchStartedOnRight.Remove(touch.FingerId);
                if (host.UI.Raycast(touch.Position) is null && touch.Position.X > (int)host.ScreenSize.X / 2)
                {
                    _touchStartedOnRight.Add(touch.FingerId);
                }
            }
            else if (_touchStartedOnRight.Contains(touch.FingerId))
            {
                return touch.Delta;
            }
        }

        return Vector2.Zero;
    }
}
