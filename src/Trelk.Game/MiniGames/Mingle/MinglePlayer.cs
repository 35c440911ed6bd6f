namespace Trelk.Game.MiniGames.Mingle;

/// <summary>Marks a participant, on the object that carries its collider, so that the rooms can count it.</summary>
public sealed class MinglePlayer : Component
{
    /// <summary>The room whose list holds it; written by the rooms.</summary>
    public Room? CurrentRoom { get; set; }

    /// <summary>False on the player.</summary>
    public bool IsBot { get; init; }

    public bool IsPlayer => !IsBot;
}
