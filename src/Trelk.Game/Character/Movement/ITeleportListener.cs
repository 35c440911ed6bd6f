namespace Trelk.Game.Character.Movement;

/// <summary>A part of a character that must forget its motion when the character is put somewhere else.</summary>
public interface ITeleportListener
{
    void OnTeleported();
}
