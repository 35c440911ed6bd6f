/*
 * Merges the keys with the joystick and the jump button, and turns free-look drags into camera
 * input. Tick takes the drag gathered since the last Tick and stores it, and the camera getters
 * only read that copy. They may therefore be called several times between Ticks without using the
 * drag up.
 */
using Trelk.Engine.Input;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Character.Controls;

/// <summary>The keys and the on-screen controls side by side. A drag over the free-look area looks round.</summary>
public sealed class CharacterMixedInput(
    InputState input,
    CharacterMoveJoystick joystick,
    CharacterJumpButton jumpButton,
    GameSettingsConfig settings,
    IUserInputFreeLook freeLook,
    IInteractionUI interactionUI) : CharacterInput, ITickable
{
    // The mouse axes are the keyboard source's; the free-look area looks round here.
    public string horizontalInputAxis = Axes.Horizontal;
    public string verticalInputAxis = Axes.Vertical;
    public string mouseHorizontalAxis = Axes.MouseX;
    public string mouseVerticalAxis = Axes.MouseY;
    public Key jumpKey = Key.Space;

    // In pixels.
    private Vector2 _lookInput;

    protected override Vector2 Movement => new(
        KeysOr(horizontalInputAxis, joystick.Joystick.RawValue.X),
        KeysOr(verticalInputAxis, joystick.Joystick.RawValue.Y));

    protected override bool IsJumpHeld => input.IsHeld(jumpKey) || jumpButton.Pressed;

    public void Tick()
    {
        // The area keeps inches and LookRate wants pixels, so 0.5 inches at 200 dpi becomes 100
        // pixels.
        _lookInput = freeLook.FreeLookDelta * GameHost.Current.Display.Dpi;
        // Without this the next Tick would count the same drag again.
        freeLook.DropDelta();
    }

    public override float GetHorizontalCameraInput() => LookRate.OfDrag(_lookInput.X, settings);

    public override float GetVerticalCameraInput() => LookRate.OfDrag(-_lookInput.Y, settings);

    public override Vector2 GetCameraTurn() =>
        new(LookRate.MotionOfDrag(_lookInput.X, settings), LookRate.MotionOfDrag(-_lookInput.Y, settings));

    public override bool IsInteractionKeyPressed() => input.WasPressed(Key.E) || interactionUI.Pressed;

    /// <summary>
    /// Each axis is decided alone, and a key beats the stick: keys (1, 0) with a tilt of (0.3, 0.8)
    /// give (1, 0.8).
    /// </summary>
    private float KeysOr(string axis, float tilt) => input.GetAxis(axis) is var keys and not 0 ? keys : tilt;
}
