using Trelk.Engine.Rendering.Particles;

namespace Trelk.Game.Framework.Utilities;

/// <summary>Hides its object once the effect's duration has passed, each time it is enabled.</summary>
public sealed class ParticleDisable : Component
{
    public required ParticleEmitter particle;

    public void Disable() => SceneObject.SetActive(false);

    protected override void OnEnable() => CallAfter(particle.Settings.Duration, Disable);
}
