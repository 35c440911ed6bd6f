using Trelk.Engine.Physics;

namespace Trelk.Game.Character;

/// <summary>The game's layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>The player and the bots, with all that they wear or ride. They pass through each other.</summary>
    public static Layer Characters => new(8);

    /// <summary>Models that are only drawn into textures.</summary>
    public static Layer ProjectionLayer => new(9);

    /// <summary>What stands in the way of a camera and catches a shadow.</summary>
    public static LayerMask World => LayerMask.All.Without(Characters).Without(Layer.IgnoreRaycast);

    public static void SetUpCollisions(PhysicsWorld physics) => physics.SetCollision(Characters, Characters, collide: false);
}
