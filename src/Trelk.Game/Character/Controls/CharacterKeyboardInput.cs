/*
 * Reads movement and jump from the keyboard state at each query and keeps nothing between calls.
 * Mouse axes go through LookRate, which applies the look sensitivity and the time scale, and gives
 * 0 while time stands still.
 */
using Trelk.Engine.Input;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Character.Controls;

/// <summary>The keys move, and every motion of the mouse looks round.</summary>
public sealed class CharacterKeyboardInput(InputState input, GameSettingsConfig settings, IInteractionUI interactionUI)
    : CharacterInput
{
    public string horizontalInputAxis = Axes.Horizontal;
    public string verticalInputAxis = Axes.Vertical;
    public string mouseHorizontalAxis = Axes.MouseX;
    public string mouseVerticalAxis = Axes.MouseY;
    public Key jumpKey = Key.Space;

    protected override Vector2 Movement => new(input.GetAxis(horizontalInputAxis), input.GetAxis(verticalInputAxis));

    protected override bool IsJumpHeld => input.IsHeld(jumpKey);

    public override float GetHorizontalCameraInput() => LookRate.OfMouseAxis(input.GetAxis(mouseHorizontalAxis), settings);

    /// <summary>
    /// The axis is negated, here and in GetCameraTurn alike, so both ways of reading the look must
    /// change sign together.
    /// </summary>
    public override float GetVerticalCameraInput() => LookRate.OfMouseAxis(-input.GetAxis(mouseVerticalAxis), settings);

    /// <summary>
    /// The whole turn of this frame, not a rate, so it must not be multiplied by the frame time
    /// again.
    /// </summary>
    public override Vector2 GetCameraTurn() => new(
        LookRate.MotionOfMouseAxis(input.GetAxis(mouseHorizontalAxis), settings),
        LookRate.MotionOfMouseAxis(-input.GetAxis(mouseVerticalAxis), settings));

    public override bool IsInteractionKeyPressed() => interactionUI.Pressed;
}
