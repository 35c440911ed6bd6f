using Trelk.Engine.Physics;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>A trigger at the foot of the slope: every object that enters it shrinks away.</summary>
public sealed class AvalancheDestroyArea : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) =>
        (other.SceneObject.Get<AvalancheObjectBehavior>() ?? other.AttachedBody?.SceneObject.Get<AvalancheObjectBehavior>())
            ?.AnimateDestroy();
}
