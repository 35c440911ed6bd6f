namespace Trelk.Game.Character;

/// <summary>
/// A part of a character that is kept, inactive, when the character leaves, and given out again in place of a new one.
/// What the part sets up once stays in its creation; these two undo what one life leaves behind. A part that holds
/// something a later character may take, such as its model or its accessory, lets go of it when the character leaves,
/// whether it is kept or destroyed.
/// </summary>
public interface IReusablePart
{
    /// <summary>The character has just left: let go of what others may take, and of what is pending.</summary>
    void PutAway()
    {
    }

    /// <summary>The character is about to be switched on again at its new start: be as a new one is after its creation.</summary>
    void Renew()
    {
    }
}
