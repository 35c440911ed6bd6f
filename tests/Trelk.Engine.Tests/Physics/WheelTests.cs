/*
 * Rides a two-wheeled bike over flat ground, ridges and a ramp, and checks its speed, heading,
 * wheel spin and landing. Each test adds the ground, builds a bike and sets its throttle and
 * steering, then runs the simulation for some seconds. The bike registers its own step action,
 * which turns these settings into wheel torques and steering and takes out any roll. Tests that
 * need running totals add a step action of their own that writes to captured variables.
 */
using Trelk.Engine.Physics;

namespace Trelk.Engine.Tests.Physics;

public sealed class WheelTests : PhysicsTest
{
    /// <summary>
    /// Torque on the back wheel at a throttle of 1; Hold multiplies it by the throttle.
    /// </summary>
    private const float Motor = 90;

    /// <summary>Straight and turning rides, each with its steering angle and motor share, over flat and bumpy ground.</summary>
    public static TheoryData<float, float, bool> Rides()
    {
        // Five steering angles times four pairs of motor and ground make twenty rides.
        var rides = new TheoryData<float, float, bool>();
        foreach (var steer in new[] { 0f, -8, 15, -25, 35 })
        {
            foreach (var (motor, bumpy) in new[] { (0.4f, false), (1f, false), (0.7f, true), (1f, true) })
            {
                rides.Add(steer, motor, bumpy);
            }
        }

        return rides;
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void ABikeRidesUprightAndStopsWhenLetGo(float steer, float motor, bool bumpy)
    {
        AddGround();
        if (bumpy)
        {
            for (var bump = 0; bump < 12; bump++)
            {
                // The ridges spiral outwards, one every 30° at distances from 6 to 17, so both
                // straight and turning rides can meet some. Each is 0.2 high around -0.05 and so
                // stands 0.05 above the ground.
                var place = Quaternion.AngleAxis(bump * 30, Vector3.Up).Rotate(new Vector3(0, -0.05f, 6 + bump));
                var ridge = AddBox(place, new Vector3(8, 0.2f, 0.4f));
                // Turning the ridge by the same angle lays its long side across the line from the
                // start.
                ridge.Transform.EulerAngles = new Vector3(0, bump * 30, 0);
            }
        }

        var bike = new Bike(this, Vector3.Up * 0.8f) { Throttle = motor, Steer = steer };
        var (travelled, turned) = (0f, 0f);
        EachStep(() =>
        {
            // Speed times step length is summed, so this is the length of the path and not the
            // distance from the start.
            travelled += bike.Body.Velocity.Flat.Length() * Time.PhysicsStep;
            // The sum is in degrees and keeps its sign, and it goes past 360 on a ride of more
            // than one circle.
            turned += bike.Body.AngularVelocity.Y * Time.PhysicsStep;
        });
        RunSeconds(6);
        if (steer == 0)
        {
            Assert.InRange(turned, -3, 3);
        }
        else
        {
            // Multiplying by the sign of the steer makes a turn to the proper side positive: -120
            // for a steer of -25 counts as 120, while a turn the wrong way fails.
            Assert.True(turned * MathF.Sign(steer) > 90, $"Turned only {turned}° for a steer of {steer}°.");
        }

        Assert.True(bike.Body.Velocity.Flat.Length() > 2, $"Rode at {bike.Body.Velocity}.");
        Assert.True(travelled > 12, $"Rode only {travelled} m.");
        AssertUprightOnItsWheels(bike);

        // A throttle of zero also puts the brakes on, from the next run of Hold.
        bike.Throttle = 0;
        RunSeconds(4);
        Assert.True(bike.Body.Velocity.Length() < 0.1f, $"Still rolls at {bike.Body.Velocity}.");
        Assert.True(MathF.Abs(bike.Front.RotationSpeed) < 20, $"The wheel still turns at {bike.Front.RotationSpeed}°/s.");
        AssertUprightOnItsWheels(bike);
    }

    [Fact]
    public void AWheelRollsAtTheSpeedOfTheGroundGoingBy()
    {
        AddGround();
        var bike = new Bike(this, Vector3.Up * 0.8f) { Throttle = 1 };
        RunSeconds(3);
        // Rolling without slip means that speed over radius is the turning rate in radians. A
        // speed of 6 on a radius of 0.5 would give 12 rad/s, or about 688°/s.
        var expected = Vector3.Dot(bike.Body.Velocity, bike.Body.Transform.Forward) / bike.Front.Radius * Scalar.ToDegrees;
        // The tolerance below is a share of this value, so a bike that hardly moved must fail here
        // first.
        Assert.True(expected > 200);
        Assert.Equal(expected, bike.Front.RotationSpeed, expected * 0.05f);
        Assert.Equal(expected, bike.Back.RotationSpeed, expected * 0.05f);
    }

    [Fact]
    public void ABikeClimbsARampAndLandsTheJumpOffItsEnd()
    {
        AddGround();
        var ramp = AddBox(new Vector3(0, 0.2f, 14), new Vector3(4, 0.4f, 8));
        // The tilt raises the far end: its top edge stands about 1.4 high near z = 17.8.
        ramp.Transform.EulerAngles = new Vector3(-15, 0, 0);
        var bike = new Bike(this, Vector3.Up * 0.8f) { Throttle = 1 };
        var highest = 0f;
        var flew = false;
        var landedAt = 0f;
        EachStep(() =>
        {
            highest = MathF.Max(highest, bike.Body.Position.Y);
            // Once true, this stays true. The limit on z leaves out the drop at the start, when
            // both wheels may be off the ground too.
            flew |= !bike.Front.IsGrounded && !bike.Back.IsGrounded && bike.Body.Position.Z > 16;
            // Zero stands for "not landed yet", so only the first step with both wheels down after
            // the flight is kept.
            landedAt = flew && landedAt == 0 && bike.Front.IsGrounded && bike.Back.IsGrounded ? bike.Body.Position.Z : landedAt;
        });
        RunSeconds(7);

        Assert.True(highest > 2, $"Rose only to {highest} m.");
        Assert.True(flew, "Never left the ramp.");
        Assert.True(landedAt > 19, $"Landed at {landedAt} m.");
        Assert.True(bike.Body.Position.Z > landedAt + 3, "Did not ride on after landing.");
        AssertUprightOnItsWheels(bike);
    }

    [Fact]
    public void TheSameRideTwiceEndsInTheSamePose()
    {
        byte[] Ride()
        {
            // Each ride starts in a newly loaded scene, so that the first bike and its obstacles
            // play no part in the second ride.
            Host.Scenes.LoadNow(new SceneDefinition("Ride", _ => { }));
            AddGround();
            AddBox(new Vector3(0, 0.1f, 8), new Vector3(4, 0.4f, 1)).Transform.EulerAngles = new Vector3(0, 20, 0);
            var bike = new Bike(this, Vector3.Up * 0.8f) { Throttle = 1, Steer = 12 };
            RunSeconds(5);
            bike.Throttle = 0;
            RunSeconds(2);
            var pose = new float[]
            {
                bike.Body.Position.X, bike.Body.Position.Y, bike.Body.Position.Z,
                bike.Body.Rotation.X, bike.Body.Rotation.Y, bike.Body.Rotation.Z, bike.Body.Rotation.W,
            };
            // Comparing raw bytes leaves no tolerance: a difference in the last bit of any number
            // fails the test.
            return [.. pose.SelectMany(BitConverter.GetBytes)];
        }

        Assert.Equal(Ride(), Ride());
    }

    private static void AssertUprightOnItsWheels(Bike bike)
    {
        var up = bike.Body.Transform.Up;
        // A limit of 0.97 allows a tilt of about 14° in any direction, which leaves room for some
        // pitch.
        Assert.True(up.Y > 0.97f, $"Tipped to {up}.");
        Assert.True(bike.Front.IsGrounded && bike.Back.IsGrounded, "A wheel is off the ground.");
    }

    /// <summary>
    /// The slab is 1 thick around -0.5, so its surface lies at height 0.
    /// </summary>
    private void AddGround() => AddBox(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));

    /// <summary>
    /// A frame on two wheels in line, held upright the way a rider does it: what would roll it over is taken away each step.
    /// </summary>
    private sealed class Bike
    {
        public Bike(WheelTests test, Vector3 position)
        {
            var frame = test.Scene.Add("Bike", position);
            // Queries with the default filter pass over this layer, so they do not find the frame.
            frame.Layer = Layer.IgnoreRaycast;
            frame.Add(new BoxCollider { Size = new Vector3(0.3f, 0.5f, 1.4f), Center = new Vector3(0, 0.1f, 0) });
            Body = frame.Add(new RigidBody { Mass = 80, AngularDamping = 0.5f, LinearDamping = 0.3f });
            Front = AddWheel(test.Scene, frame, 0.55f);
            Back = AddWheel(test.Scene, frame, -0.55f);
            test.EachStep(Hold);
        }

        public RigidBody Body { get; }

        public Wheel Front { get; }

        public Wheel Back { get; }

        /// <summary>
        /// Hold reads this at each step, so a new value works from the next step on. Exactly zero
        /// means braking.
        /// </summary>
        public float Throttle { get; set; }

        public float Steer { get; set; }

        private static Wheel AddWheel(Scene scene, SceneObject frame, float along)
        {
            var hub = scene.Add("Wheel");
            hub.SetParent(frame);
            // Set after the parent, because the position is meant relative to the frame.
            hub.Transform.LocalPosition = new Vector3(0, -0.15f, along);
            return hub.Add(new Wheel { Spring = 9000, Damper = 900 });
        }

        private void Hold()
        {
            var forward = Body.Transform.Forward;
            // Takes away the part of the spin that lies along the forward axis. With forward (0,
            // 0, 1), a spin of (1, 2, 3) becomes (1, 2, 0), so pitching and turning go on.
            Body.AngularVelocity -= forward * Vector3.Dot(Body.AngularVelocity, forward);
            var angles = Body.Rotation.EulerAngles;
            // Removing the spin does not undo a lean that is already there, so the roll angle is
            // also set to zero, with pitch and heading kept.
            Body.Rotation = Quaternion.Euler(angles.X, angles.Y, 0);
            Back.MotorTorque = Throttle * Motor;
            Front.SteerAngle = Steer;
            Front.BrakeTorque = Back.BrakeTorque = Throttle == 0 ? 200 : 0;
        }
    }
}
