using Trelk.Engine.Input;
using Axes = Trelk.Engine.Input.Axes;

namespace Trelk.Game.Course.LevelEditor;

/// <summary>A free camera for looking a level over: WASD flies, Q and E sink and rise, the right button turns.</summary>
public sealed class FlyingCamera : Component
{
    // Climbing is tuned at 60 frames a second, and kept at that rate at any other.
    private const float ClimbShare = 10f / 60;

    public float moveSpeed = 10;
    public float rotateSpeed = 2;

    protected override void OnFrame()
    {
        var input = Host.Input;
        var speed = input.IsHeld(Key.LeftShift) ? GetSlowSpeed() : moveSpeed;
        var move = (Transform.Right * input.GetAxis(Axes.Horizontal)) + (Transform.Forward * input.GetAxis(Axes.Vertical));
        move.Y += ((input.IsHeld(Key.E) ? 1 : 0) - (input.IsHeld(Key.Q) ? 1 : 0)) * ClimbShare * speed;
        Transform.Position += move * speed * Time.Delta;

        if (input.IsHeld(PointerButton.Right))
        {
            Transform.EulerAngles += new Vector3(-input.GetAxis(Axes.MouseY), input.GetAxis(Axes.MouseX), 0) * rotateSpeed;
        }
    }

    private float GetSlowSpeed() => moveSpeed / 3;
}
