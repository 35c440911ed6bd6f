/*
 * Translates a walker's components and settings into the state and physique that planning and
 * steering work with, reading them anew at each access so that changes show up at once.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Movement;
using Trelk.Game.Character.Walking;

namespace Trelk.Tools.Autopilot.Following;

/// <summary>Reads any of the game's walkers.</summary>
public sealed class WalkerBody(WalkerController walker) : IWalkingBody
{
    private readonly Mover _mover = walker.SceneObject.Require<Mover>();
    private readonly RigidBody _body = walker.SceneObject.Require<RigidBody>();

    public BodyState State => new(_body.Position, walker.GetVelocity(), walker.IsGrounded());

    /// <summary>
    /// Friction is given only for a gliding gait; null tells Steering and Rehearsal that the body
    /// starts and stops on the ground at once.
    /// </summary>
    public Physique Physique => new()
    {
        Speed = walker.movementSpeed,
        JumpSpeed = walker.jumpSpeed,
        JumpSeconds = walker.jumpDuration,
        Gravity = walker.gravity,
        AirControl = walker.airControlRate,
        AirDamping = walker.dampingFactor,
        GroundFriction = walker.Gait == Gait.Glide ? walker.groundFriction : null,
        Radius = _mover.colliderThickness / 2,
        Height = _mover.colliderHeight,
        StepHeight = _mover.colliderHeight * _mover.stepHeightRatio,
    };
}
