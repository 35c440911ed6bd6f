namespace Trelk.Engine.Rendering.Particles;

/// <summary>One live particle: in the world, or in its emitter's space if the effect is local.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public float StartAngle;
    public float Spin;
    public float Size;
    public Color Color;
    public float Age;
    public float Lifetime;
}
