using Trelk.Content.Characters.Rig;
using Trelk.Content.Sounds;
using Trelk.Engine.Audio;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Riding;
using Trelk.Game.Course.Interaction;

namespace Trelk.Content.Characters.Bike;

/// <summary>The player on a bicycle: the bike is the body, its origin the centre of mass, and the rider sits on it.</summary>
public static class BikePlayer
{
    private const float Mass = 80;

    /// <summary>Metres per second squared at full input on the flat; the body's damping then holds it near the motor force.</summary>
    private const float Acceleration = 4;

    /// <summary>Also the speed, in metres per second, at which the view is widest.</summary>
    private const float MotorForce = 12;

    /// <summary>The suspension's top, above each hub.</summary>
    private const float WheelTop = -0.05f;

    public static Template Template { get; } = new("Player", body =>
    {
        body.Layer = Layers.Characters;
        body.Add(new BoxCollider { Size = new(0.4f, 0.55f, 1.3f), Center = new(0, 0.05f, 0), Friction = 0 });
        var rigidBody = body.Add(new RigidBody
        {
            Mass = Mass,
            AngularDamping = 0.5f,
            LinearDamping = 0.3f,
            ContinuousCollision = true,
        });

        var mount = body.AddChild("CameraMount", Vector3.Down * BikeModel.RideHeight).With(new LevelMount());
        var camera = CameraRig.Build(mount);
        var lean = body.AddChild("Lean");
        var parts = BikeModel.Build(lean);
        var hips = (0.14f + (2 * Figure.LegSegment)) * Vector3.Up;
        var view = lean.AddChild("Rider", BikeModel.Saddle - hips).AddPlayerLooks();

        var front = AddWheel(body, BikeModel.HalfWheelbase);
        var back = AddWheel(body, -BikeModel.HalfWheelbase);
        body.Add(new PlayerReference
        {
            Player = body.Add<Player>(),
            View = body.Transform,
            ModelAnchor = body.Transform,
            CameraAnchor = camera.Pivot,
        });
        body.Add<InteractionDetector>();
        body.Add(new CharacterBikeController
        {
            body = rigidBody,
            cameraTransform = camera.Pivot,
            cam = camera.Camera,
            // The camera's target, since the camera itself is put back behind it in every frame.
            cameraHolder = camera.Camera.Transform.Parent,
            forwardWheel = front,
            backwardWheel = back,
            forwardIndicator = AddProbe(body, front.Transform),
            backwardIndicator = AddProbe(body, back.Transform),
            leanRoot = lean.Transform,
            parts = parts,
            characterViewRoot = view,
            motorForce = MotorForce,
            audioSource = body.Add(new AudioSource { Loop = true, Volume = 0 }),
            activeRideClip = RideSounds.Pedalling,
            passiveRideClip = RideSounds.Coasting,

            // The toy proportions look fallen over long before a real bike's lean.
            maxLayingAngle = 25,
            motorTorquePerForce = Mass * BikeModel.WheelRadius * Acceleration / MotorForce,
        });
        body.Add(new BikeRespawn { body = rigidBody, rideHeight = BikeModel.RideHeight });
        body.Add(new BlobShadow { Radius = 0.7f, GroundMask = Layers.World });
    });

    private static Wheel AddWheel(SceneObject body, float along) =>
        body.AddChild("WheelTop", new Vector3(0, WheelTop, along)).Add(new Wheel
        {
            Radius = BikeModel.WheelRadius,
            SuspensionTravel = 0.3f,
            Spring = 9000,
            Damper = 900,
            GroundMask = Layers.World,
        });

    private static BikeWheelCollisionIndicator AddProbe(SceneObject body, Transform wheel) =>
        body.AddChild("RampProbe").Add(new BikeWheelCollisionIndicator
        {
            target = wheel,
            groundLayer = Layers.World,
            constOffset = Vector3.Up * 0.5f,
            distance = 2,
        });
}
