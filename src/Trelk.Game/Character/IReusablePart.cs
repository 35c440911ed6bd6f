namespace Trelk.Game.Character;

/// <summary>A part of a character that holds something a later character may take, such as its model or its accessory.</summary>
public interface IReusablePart
{
    /// <summary>The character is about to be destroyed: let go of what others may take, before it goes with the character.</summary>
    void PutAway();
}
