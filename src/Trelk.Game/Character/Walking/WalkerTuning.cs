namespace Trelk.Game.Character.Walking;

/// <summary>The figures that a <see cref="Walker"/> moves by in one step. <see cref="WalkerController"/> explains each.</summary>
public readonly record struct WalkerTuning(
    float MovementSpeed,
    float AirControlRate,
    float JumpSpeed,
    float JumpDuration,
    float DampingFactor,
    float AirFriction,
    float GroundFriction,
    float Gravity,
    float SlideGravity,
    float SlopeLimit);
