/*
 * Shows wind while the player runs: starting makes the object if needed, while stopping only halts
 * emission and keeps it for the next run.
 */
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Effects;

public sealed class WindRunEffect(Template? windEffectTemplate, Controller playerController)
    : VisualEffectBase(windEffectTemplate, playerController.SceneObject)
{
    public void OnStartRunning() => GetOrCreate()?.StartEmission();

    public void OnStopRunning() => ParticleSystemHelper?.StopEmission();
}
