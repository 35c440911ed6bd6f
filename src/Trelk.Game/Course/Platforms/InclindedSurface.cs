namespace Trelk.Game.Course.Platforms;

/// <summary>Marks a surface that the bicycle's wheels treat as a ramp.</summary>
public sealed class InclindedSurface : Component;
