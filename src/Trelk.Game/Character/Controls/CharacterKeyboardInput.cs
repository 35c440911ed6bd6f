using Trelk.Engine.Input;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Character.Controls;

/// <summary>The keys move, and every motion of the mouse looks round.</summary>
public sealed class CharacterKeyboardInput(InputState input, GameSettingsConfig settings, IInteractionUI interactionUI)
    : CharacterInput
{
    protected override Vector2 Movement => new(input.GetAxis(Axes.Horizontal), input.GetAxis(Axes.Vertical));

    protected override bool IsJumpHeld => input.IsHeld(Key.Space);

    public override float GetHorizontalCameraInput() => LookRate.OfMouseAxis(input.GetAxis(Axes.MouseX), settings);

    public override float GetVerticalCameraInput() => LookRate.OfMouseAxis(-input.GetAxis(Axes.MouseY), settings);

    public override bool IsInteractionKeyPressed() => interactionUI.Pressed;
}
