using System.Diagnostics.CodeAnalysis;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>Marks a participant, on the object that carries its collider, so that the rooms can count it.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The marker's flag and its query keep the names that the template and the rooms know them by.")]
public sealed class MinglePlayer : Component
{
    /// <summary>The room whose list holds it; written by the rooms.</summary>
    public Room? CurrentRoom { get; set; }

    /// <summary>False on the player.</summary>
    public bool isBot;

    public bool IsBot => isBot;

    public bool IsPlayer => !isBot;
}
