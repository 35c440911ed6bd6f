/*
 * Checks how keys, on-screen controls and pointer drags turn into movement, jumps and camera
 * turns. The tests use the level, Hold and Drag of HudTest and read the result from Input or from
 * the orbit's angle.
 */
using Trelk.Engine.Input;
using Trelk.Game.Character.Controls;

namespace Trelk.Game.Tests.Character.Controls;

public sealed class InputTests : HudTest
{
    private Vector2 Movement => new(Input.GetHorizontalMovementInput(), Input.GetVerticalMovementInput());

    [Theory]
    [InlineData(30, 960, 540, PointerButton.Left)]
    [InlineData(60, 1280, 720, PointerButton.Right)]
    [InlineData(144, 2560, 1440, PointerButton.Left, PointerButton.Right)]
    public void ADragAcrossHalfTheWindowIsAQuarterTurn(int fps, int width, int height, params PointerButton[] buttons)
    {
        EnterLevel();
        (Game.Fps, Host.ScreenSize) = (fps, new(width, height));
        // Shares of the window keep the turn independent of its size, and two buttons held
        // together must not double it.
        Drag(new(0.25f, 0.5f), new(0.75f, 0.5f), buttons);
        Assert.Equal(90, Orbit.GetCurrentYAngle(), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(InputType.Mixed)]
    [InlineData(InputType.PC)]
    [InlineData(InputType.Mobile)]
    public void EverySourceCanBeSilenced(InputType type)
    {
        // Must come before EnterLevel, which builds the controls from it.
        InputType = type;
        EnterLevel();
        Host.Input.Feed(Key.Space, isDown: true);
        Host.Input.Feed(Key.D, isDown: true);
        Hold(CenterOf("KeyD"), PointerButton.Left);
        Game.Find<CharacterJumpButton>()!.OnPointerDown(new());

        // Keyboard and on-screen controls are all held by now, so one that wasn't silenced would
        // show.
        Input.DisableMoveControls();
        Assert.Equal((Vector2.Zero, false), (Movement, Input.IsJumpKeyPressed()));
        Input.EnableMoveControls();
        // Nothing is pressed again: controls still held count once more after enabling.
        Assert.True(Movement.X > 0.99f && Input.IsJumpKeyPressed());
    }

    [Fact]
    public void AKeyOverridesTheJoystickOnItsOwnAxisOnly()
    {
        EnterLevel();
        Hold(CenterOf("Handle") + new Vector2(23, 23), PointerButton.Left);
        Host.Input.Feed(Key.A, isDown: true);
        Game.RunFrames(1);
        // The key takes X to -1, while the joystick's push of 23 pixels still gives 0.5 on Y.
        Assert.Equal(new Vector2(-1, 0.5f), Movement);

        Host.Input.ReleaseAll();
        Game.RunFrames(1);
        Assert.Equal(Vector2.Zero, Movement);
    }

    [Fact]
    public void OnAPhoneOnlyADragFromTheBareRightHalfLooksRound()
    {
        InputType = InputType.Mobile;
        EnterLevel();
        Game.FindActive("FreeLookArea")!.SetActive(false);

        // A quarter of the window to the left is -45 degrees. The next two drags start on the left
        // half and on a button, so they must add nothing.
        Drag(new(0.6f, 0.5f), new(0.35f, 0.5f), PointerButton.Left);
        Drag(new(0.4f, 0.5f), new(0.9f, 0.5f), PointerButton.Left);
        Drag(CenterOf("JumpButton") / Host.ScreenSize, new(0.6f, 0.5f), PointerButton.Left);
        Assert.Equal(-45, Orbit.GetCurrentYAngle(), tolerance: 0.1f);
    }

    /// <summary>
    /// In pixels, as Hold expects; divide by the screen size for Drag.
    /// </summary>
    private Vector2 CenterOf(string name) => Game.FindActive(name)!.RectTransform.ScreenRect.Center;
}
