using System.Runtime.InteropServices;

namespace Trelk.Engine.Rendering.Particles;

/// <summary>The live particles of one emitter, in pooled memory that is held only while there are any.</summary>
internal sealed class ParticleBuffer(int capacity)
{
    // By exact capacity: effects come in a few sizes, and a general pool would round each one up to a power of two.
    private static readonly Dictionary<int, Stack<Particle[]>> Spare = [];

    private Particle[]? _particles;
    private int _count;

    public Span<Particle> Live => _particles.AsSpan(0, _count);

    public bool IsFull => _count >= capacity;

    public void Add(in Particle particle) => (_particles ??= Rent(capacity))[_count++] = particle;

    public void Advance(float delta, Vector3 gravity, float drag)
    {
        var keptSpeed = MathF.Exp(-drag * delta);
        var survivors = 0;
        foreach (ref var particle in Live)
        {
            particle.Age += delta;
            if (particle.Age < particle.Lifetime)
            {
                // The mean of the two velocities keeps an arc the same at every frame rate.
                var before = particle.Velocity;
                particle.Velocity = (before * keptSpeed) + (gravity * delta);
                particle.Position += (before + particle.Velocity) * (delta / 2);
                _particles![survivors++] = particle;
            }
        }

        _count = survivors;
        if (_count == 0)
        {
            Clear();
        }
    }

    public void Clear()
    {
        if (_particles is not null)
        {
            (CollectionsMarshal.GetValueRefOrAddDefault(Spare, _particles.Length, out _) ??= new()).Push(_particles);
        }

        (_particles, _count) = (null, 0);
    }

    private static Particle[] Rent(int capacity) =>
        Spare.TryGetValue(capacity, out var spare) && spare.TryPop(out var particles) ? particles : new Particle[capacity];
}
