namespace Trelk.Game.Character.Controls;

public interface IUserInputFreeLook
{
    /// <summary>The drag since the last <see cref="DropDelta"/>, in inches.</summary>
    Vector2 FreeLookDelta { get; set; }

    bool IsHolding { get; set; }

    void DropDelta();
}
