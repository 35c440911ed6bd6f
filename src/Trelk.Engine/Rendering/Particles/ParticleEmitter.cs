/*
 * Runs one effect from its shared settings: OnLateFrame moves the live particles, emits those that
 * have fallen due and may then destroy the object, while Submit draws what is in the buffer. Play
 * and Stop only switch the cycle, whose clock and fractional debt are kept between frames. Timed
 * emission and direct calls to Emit both end in NewParticle, and the buffer's capacity caps them
 * together. Local effects keep positions and velocities in the emitter's space until they are
 * drawn; others are placed in the world at birth.
 */
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering.Drawing;

namespace Trelk.Engine.Rendering.Particles;

/// <summary>Emits and moves the particles of one effect, in game time. Disabling it stops and clears it.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Renderer
{
    private readonly ParticleBuffer _buffer = new(settings.MaxParticles);
    private bool _isEmitting;
    /// <summary>
    /// Keeps DestroysWhenFinished from removing an emitter that has yet to start; a direct Emit
    /// counts as a start too.
    /// </summary>
    private bool _hasPlayed;
    /// <summary>
    /// Seconds into the current cycle, up to which emission has been done.
    /// </summary>
    private float _time;
    /// <summary>
    /// The fraction of a particle left over from the rate, always carried to the next step.
    /// </summary>
    private float _owed;

    public ParticleSettings Settings => settings;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Destroys the object once this emitter, and every other on or below it, has played out.</summary>
    public bool DestroysWhenFinished { get; init; }

    /// <summary>Switches the rate and the bursts; <see cref="Emit"/> works regardless.</summary>
    public bool IsEmissionEnabled { get; set; } = true;

    /// <summary>The size of the particles emitted from now on.</summary>
    public FloatRange StartSize { get; set; } = settings.Size;

    /// <summary>Emitting, or still showing particles.</summary>
    public bool IsPlaying => _isEmitting || Count > 0;

    /// <summary>The particles alive.</summary>
    public int Count => _buffer.Live.Length;

    /// <summary>Starts emitting from the beginning of the cycle. Live particles stay.</summary>
    public void Play()
    {
        _isEmitting = _hasPlayed = true;
        _time = _owed = 0;
    }

    /// <summary>Stops emitting and lets the live particles run out.</summary>
    public void Stop() => _isEmitting = false;

    public void Clear() => _buffer.Clear();

    /// <summary>Emits particles on the spot, playing or not.</summary>
    public void Emit(int count)
    {
        _hasPlayed = true;
        // Particles that find the buffer full are dropped, not owed for later.
        for (var emitted = 0; emitted < count && IsRunning && !_buffer.IsFull; emitted++)
        {
            _buffer.Add(NewParticle(Host.EffectsRandom));
        }
    }

    protected internal override void Submit(DrawList list)
    {
        foreach (ref readonly var particle in _buffer.Live)
        {
            // Age stays below Lifetime, and Lifetime is above zero, so the share runs from 0 to
            // just under 1.
            var life = new Phase(particle.Age / particle.Lifetime, IsLooping: false);
            var size = settings.Proportions * (particle.Size * life.Keys(settings.SizeOverLife));
            var tint = particle.Color.WithAlpha(particle.Color.A * life.Keys(settings.AlphaOverLife));
            var angle = particle.StartAngle + (particle.Spin * particle.Age);
            var position = settings.IsLocal ? Transform.TransformPoint(particle.Position) : particle.Position;
            if (settings.FacesCamera)
            {
                list.AddFacingCamera(settings.Mesh, settings.Material, position, size, tint, angle);
                continue;
            }

            var tumble = Quaternion.AngleAxis(angle, particle.SpinAxis);
            var rotation = settings.IsLocal ? Transform.Rotation * tumble : tumble;
            // Built from the particle's own size and rotation, so the scale of the emitter's
            // transform does not resize the mesh.
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
            world.Translation = position;
            list.Add(settings.Mesh, settings.Material, world, tint);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnLateFrame()
    {
        if (Count > 0)
        {
            // Local velocities are in the emitter's space, so gravity is turned into it each
            // frame; otherwise down would tilt with the emitter.
            var gravity = Vector3.Down * settings.Gravity;
            _buffer.Advance(Time.Delta, settings.IsLocal ? Transform.InverseTransformDirection(gravity) : gravity, settings.Drag);
        }

        // Emitting after the move lets new particles be drawn at age zero, where they were born.
        RunCycle(Time.Delta);
        // This emitter is no longer playing here, so it cannot hold itself back if the search
        // finds it as well.
        if (DestroysWhenFinished && _hasPlayed && !IsPlaying && !IsAnyOtherPlaying())
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private void RunCycle(float delta)
    {
        var end = _time + delta;
        // A long frame is split at the end of each cycle. With a duration of 1, a time of 0.9 and
        // a delta of 0.3, it emits up to 1, starts again at 0 and emits up to 0.2. The loop ends
        // because the settings keep Duration at 0.01 or more.
        while (_isEmitting)
        {
            EmitUpTo(MathF.Min(end, settings.Duration));
            if (end < settings.Duration)
            {
                return;
            }

            (_time, end) = (0, end - settings.Duration);
            _isEmitting = settings.Loops;
        }
    }

    private void EmitUpTo(float time)
    {
        // At a rate of 30 and 60 frames a second each frame adds 0.5, so every second frame emits
        // one particle.
        _owed += settings.Rate * (time - _time);
        var count = (int)_owed;
        _owed -= count;
        for (var index = 0; index < settings.Bursts.Count; index++)
        {
            var burst = settings.Bursts[index];
            // The start is included and the end is not, so a burst on the border between two steps
            // fires once.
            count += burst.Time >= _time && burst.Time < time ? burst.Count : 0;
        }

        _time = time;
        // The clock and the debt have moved on even when emission is off, so switching it back on
        // releases no backlog.
        Emit(IsEmissionEnabled ? count : 0);
    }

    private Particle NewParticle(RandomSource random)
    {
        var (position, direction) = settings.Shape.Draw(random);
        return new Particle
        {
            Position = settings.IsLocal ? position : Transform.TransformPoint(position),
            Velocity = (settings.IsLocal ? direction : Transform.TransformDirection(direction)) * settings.Speed.Draw(random),
            SpinAxis = random.OnUnitSphere(),
            StartAngle = random.Range(0f, 360f),
            Spin = settings.Spin.Draw(random) * (random.Chance(0.5f) ? 1 : -1),
            Size = StartSize.Draw(random),
            Color = random.Pick(settings.Colors),
            Lifetime = MathF.Max(settings.Lifetime.Draw(random), float.Epsilon),
        };
    }

    private bool IsAnyOtherPlaying()
    {
        using var emitters = ScratchList<ParticleEmitter>.Rent();
        SceneObject.CollectInChildren(emitters.Items);
        return emitters.Items.Exists(static emitter => emitter.IsPlaying);
    }
}
