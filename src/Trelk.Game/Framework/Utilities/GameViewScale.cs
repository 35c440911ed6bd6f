namespace Trelk.Game.Framework.Utilities;

/// <summary>The zoom of the authoring view of the game, read by that view alone: the running game never looks at it.</summary>
public sealed class GameViewScale : Component
{
    public Vector2 customScale = new(0.5f, 0.5f);

    /// <summary>The authoring view goes back to its own zoom when this is set.</summary>
    public bool shouldResetToDefault = true;
}
