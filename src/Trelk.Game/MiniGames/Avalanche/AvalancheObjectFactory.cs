namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>Makes the objects, injected from the scene's container.</summary>
public sealed class AvalancheObjectFactory : Component
{
    public AvalancheObjectBehavior Create(Template template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        template.Create(position, rotation, parent).Require<AvalancheObjectBehavior>();
}
