using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Engine.Rendering.Particles;

/// <summary>One kind of effect. Build it once and share it between its emitters.</summary>
public sealed record ParticleSettings(Mesh Mesh, Material Material)
{
    /// <summary>The seconds for which the emitter emits, or one cycle of a looping one.</summary>
    public float Duration { get; init => field = MathF.Max(value, 0.01f); } = 1;

    public bool Loops { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>While this many are alive, no more are emitted.</summary>
    public int MaxParticles { get; init; } = 256;

    public EmitterShape Shape { get; init; } = EmitterShape.Point;

    public FloatRange Lifetime { get; init; } = 1;

    public FloatRange Speed { get; init; }

    /// <summary>The scale of the mesh.</summary>
    public FloatRange Size { get; init; } = 0.2f;

    /// <summary>Multiplies the size along each axis, which makes a flake or a streak of a cube.</summary>
    public Vector3 Proportions { get; init; } = Vector3.One;

    /// <summary>Degrees per second, in either direction.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Downward acceleration in m/s²; a negative one lifts smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the velocity dies away, per second. A particle ends up falling at gravity over drag.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these, which multiplies the material's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Keyframes that multiply the size, by share of the lifetime.</summary>
    public (float Phase, float Value)[] SizeOverLife { get; init; } = [(0, 1)];

    /// <summary>Keyframes that multiply the alpha, by share of the lifetime.</summary>
    public (float Phase, float Value)[] AlphaOverLife { get; init; } = [(0, 1)];

    /// <summary>The particles move and turn with the emitter; otherwise they stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The particles face the camera and spin about the line of sight; otherwise they tumble.</summary>
    public bool FacesCamera { get; init; }
}

/// <param name="Time">Seconds into each cycle; less than the duration.</param>
public readonly record struct Burst(int Count, float Time = 0);
