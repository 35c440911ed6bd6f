namespace Trelk.Engine.Input;

/// <summary>A finger on the screen during one frame.</summary>
/// <param name="Position">In pixels from the bottom-left corner of the picture.</param>
/// <param name="Delta">Pixels moved since the last frame.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
