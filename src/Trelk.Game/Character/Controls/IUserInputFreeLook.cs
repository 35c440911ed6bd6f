namespace Trelk.Game.Character.Controls;

public interface IUserInputFreeLook
{
    /// <summary>The drag since the last <see cref="DropDelta"/>, in inches.</summary>
    Vector2 FreeLookDelta { get; set; }

    bool IsHolding { get; set; }

    void DropDelta();

    /// <summary>Kept for a listener to the drag; the area stores it and never calls it.</summary>
    Action<Vector2>? FreeLookDeltaUpdatedEvent { get; set; }
}
