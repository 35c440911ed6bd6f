namespace Trelk.Game.Character.Effects;

/// <summary>
/// One copy of a frequent effect that is moved and played again, which makes no garbage. The template needs a
/// <see cref="ParticleSystemHelper"/>, and particles that stay behind in the world.
/// </summary>
public sealed class ReusedEffect(Template template, SceneObject owner)
{
    private ParticleSystemHelper? _copy;

    public void PlayAt(Vector3 position, Quaternion rotation)
    {
        _copy ??= template.Create(owner).Require<ParticleSystemHelper>();
        _copy.Transform.Position = position;
        _copy.Transform.Rotation = rotation;
        _copy.Emit();
    }
}
