using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.Character.Movement;

namespace Trelk.Content.Characters;

public static class CharacterBody
{
    /// <summary>Makes an object a body that a walker can move, with its origin at the feet.</summary>
    public static SceneObject AddWalkingBody(this SceneObject body)
    {
        body.Layer = Layers.Characters;

        // A capsule's round end would ride up ledges that are meant to be jumped.
        return body
            .With(new CylinderCollider())
            .With(new RigidBody())
            .With(new Mover
            {
                colliderHeight = PlayerTuning.Height,
                colliderThickness = 2 * PlayerTuning.Radius,
                stepHeightRatio = PlayerTuning.StepHeight / PlayerTuning.Height,
                colliderOffset = Vector3.Up / 2,
                sensorType = CastType.Spherecast,
            })
            .With(new CeilingDetector())
            .With(new BlobShadow { Radius = 0.65f, GroundMask = Layers.World });
    }
}
