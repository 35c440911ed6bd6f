using Trelk.Engine.Input;

namespace Trelk.Engine.UI.Events;

/// <summary>What the pointer is doing, in screen pixels with y up. The record is reused: copy what you want to keep.</summary>
public sealed class PointerEventData
{
    public PointerButton Button { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The way moved since the last frame. For the first event of a drag, since the press.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches turned; away from the player is positive.</summary>
    public float Wheel { get; set; }
}
