namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Marks a piece of furniture that a hider can turn into. Its collider is the one that the hider must stand by.</summary>
public sealed class TransformableObject : Component
{
    /// <summary>The look of the prop, as it is worn: standing on its origin, without colliders of its own.</summary>
    public Template? propTemplate;
}
