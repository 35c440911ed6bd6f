namespace Trelk.Engine.Input;

/// <summary>The named axes. All are raw: nothing is smoothed.</summary>
public static class Axes
{
    /// <summary>-1, 0 or 1, from A and D or the arrows.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>-1, 0 or 1, from S and W or the arrows.</summary>
    public const string Vertical = "Vertical";

    /// <summary>The mouse's move to the right in this frame, in tens of pixels.</summary>
    public const string MouseX = "Mouse X";

    /// <summary>The mouse's move upwards in this frame, in tens of pixels.</summary>
    public const string MouseY = "Mouse Y";

    private const float PixelsPerUnit = 10;

    extension(InputState input)
    {
        public float GetAxis(string name) => name switch
        {
            Horizontal => input.Either(Key.D, Key.Right) - input.Either(Key.A, Key.Left),
            Vertical => input.Either(Key.W, Key.Up) - input.Either(Key.S, Key.Down),
            MouseX => input.PointerDelta.X / PixelsPerUnit,
            MouseY => input.PointerDelta.Y / PixelsPerUnit,
            _ => throw new ArgumentException($"There is no axis '{name}'.", nameof(name)),
        };

        private int Either(Key first, Key second) => input.IsHeld(first) || input.IsHeld(second) ? 1 : 0;
    }
}
