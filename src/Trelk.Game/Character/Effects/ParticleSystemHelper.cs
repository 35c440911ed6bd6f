/*
 * Collects particle emitters once, at creation, and passes each command on to those that still
 * exist. Emission can be started, stopped, restarted, sent as a counted burst or repeated on a
 * timer. The timer calls Emit, which is a stop followed by a start.
 */
using Trelk.Engine.Rendering.Particles;

namespace Trelk.Game.Character.Effects;

/// <summary>Drives all the emitters of an effect object as one.</summary>
public sealed class ParticleSystemHelper : Component
{
    public bool useAllNestedPS = true;
    public ParticleEmitter[] particleSystems = [];

    private Tween? _sequence;

    public void StartEmission()
    {
        SceneObject.SetActive(true);
        if (particleSystems.Length == 0)
        {
            // The error does not end the call; the loop below then has nothing to do.
            Log.Error("particleSystemEmissions.Length == 0", this);
        }

        ForEach(static emitter =>
        {
            emitter.IsEmissionEnabled = true;
            emitter.Play();
        });
    }

    public void StopEmission() => ForEach(static emitter =>
    {
        emitter.Stop();
        emitter.IsEmissionEnabled = false;
    });

    /// <summary>Plays the effect from its start. Particles that are still alive stay.</summary>
    public void Emit()
    {
        StopEmission();
        StartEmission();
    }

    public void EmitOnce(int count)
    {
        if (particleSystems.Length == 0)
        {
            Log.Error("No particle systems available to emit.", this);
        }

        ForEach(emitter => emitter.Emit(count));
    }

    /// <summary>
    /// Unlike Emit, this removes the living particles first and leaves the emission switch as it
    /// is.
    /// </summary>
    public void RestartEmission() => ForEach(static emitter =>
    {
        emitter.Clear();
        emitter.Play();
    });

    public void SetStartSize(float size) => ForEach(emitter => emitter.StartSize = size);

    /// <summary>
    /// The delay is part of the loop, so it comes back in every round: a delay of 1 and an interval
    /// of 2 emit at 1, 4 and 7 seconds.
    /// </summary>
    public void StartPeriodicEmission(float delay, float interval)
    {
        // Ends an earlier loop, or two would emit side by side.
        StopPeriodicEmission();
        _sequence = Tween.Sequence(this).Interval(delay).Call(Emit).Interval(interval).Looped(Tween.Endless);
    }

    public void StopPeriodicEmission() => _sequence?.Kill();

    /// <summary>
    /// Replaces whatever the array held. Without nesting it takes the first emitter on this object,
    /// or none.
    /// </summary>
    protected override void OnCreate() => particleSystems = useAllNestedPS
        ? [.. SceneObject.GetAllInChildren<ParticleEmitter>()]
        : [.. SceneObject.Components.OfType<ParticleEmitter>().Take(1)];

    private void ForEach(Action<ParticleEmitter> action)
    {
        foreach (var emitter in particleSystems)
        {
            // The array is not refreshed, so emitters destroyed since creation are passed over
            // here.
            if (!emitter.IsDestroyed)
            {
                action(emitter);
            }
        }
    }
}
