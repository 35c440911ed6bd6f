/*
 * Manages the life of one effect object under the player. Subclasses call GetOrCreate when they
 * want to play, which builds the object on first use and returns its particle helper. Deactivate
 * destroys it, and Dispose does the same for good.
 */
namespace Trelk.Game.Character.Effects;

public interface IVisualEffect
{
    void Activate();

    void Deactivate();
}

/// <summary>An effect at the player's feet, whose object is made when it is first needed.</summary>
public abstract class VisualEffectBase(Template? template, SceneObject player) : IVisualEffect, IDisposable
{
    private SceneObject? effectInstance;

    /// <summary>Null while there is no effect object.</summary>
    protected ParticleSystemHelper? ParticleSystemHelper { get; private set; }

    public virtual void Activate()
    {
    }

    /// <summary>
    /// Both references are cleared along with the object, so a later GetOrCreate builds a new one.
    /// </summary>
    public virtual void Deactivate()
    {
        ParticleSystemHelper?.StopEmission();
        effectInstance?.Destroy();
        (effectInstance, ParticleSystemHelper) = (null, null);
    }

    public virtual void Dispose()
    {
        Deactivate();
        GC.SuppressFinalize(this);
    }

    protected ParticleSystemHelper? GetOrCreate()
    {
        if (effectInstance is null && template is not null)
        {
            effectInstance = template.Create(player, copy => copy.Transform.LocalPosition = Vector3.Zero);
            ParticleSystemHelper = effectInstance.Get<ParticleSystemHelper>();
            // The object is kept even without a helper, so the error is logged once per object and
            // later calls just return null.
            if (ParticleSystemHelper is null)
            {
                Log.Error($"{GetType().Name}: the effect has no {nameof(ParticleSystemHelper)}.");
            }
        }

        return ParticleSystemHelper;
    }
}
