using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Riding;

namespace Trelk.Content.Characters.Bike;

/// <summary>
/// A chunky toy bicycle around its centre of mass, facing +Z, with the ground <see cref="RideHeight"/> below: bevelled
/// tubes, fat tyres, a fork and bar that steer, and a crank whose pedals stay level.
/// </summary>
public static class BikeModel
{
    public const float WheelRadius = 0.35f;

    /// <summary>From the centre of mass down to the ground, with the rider's weight on the springs.</summary>
    public const float RideHeight = 0.55f;

    /// <summary>From the centre of mass forward to the front hub, and back to the rear one.</summary>
    public const float HalfWheelbase = 0.58f;

    /// <summary>How far the bar turns either way, in degrees; the rider's hands follow it between these.</summary>
    public const float BarTurn = 35;

    private const float HubHeight = WheelRadius - RideHeight;
    private const float CrankRadius = 0.12f;
    private const float Tube = 0.07f;

    private static readonly Color Frame = Palette.Red;
    private static readonly Color Tyre = Palette.Ink;
    private static readonly Color Metal = Palette.Mist;
    private static readonly Color Seat = Palette.Wood;

    private static readonly Vector3 Crank = new(0, HubHeight + 0.05f, 0.02f);
    private static readonly Vector3 Head = new(0, 0.28f, 0.42f);
    private static readonly Vector3 SeatTop = new(0, 0.1f, -0.2f);
    private static readonly Vector3 Grip = new(0.28f, 0.46f, 0.36f);

    /// <summary>The hips of a rider who sits on the saddle, from the centre of mass.</summary>
    public static Vector3 Saddle => SeatTop + new Vector3(0, 0.05f, 0);

    public static BikeParts Build(SceneObject frame)
    {
        var front = new Vector3(0, HubHeight, HalfWheelbase);
        var back = new Vector3(0, HubHeight, -HalfWheelbase);
        Bar(frame, Frame, Head, Crank);
        Bar(frame, Frame, SeatTop, Crank);
        Bar(frame, Frame, SeatTop, Head - new Vector3(0, 0.06f, 0));
        foreach (var side in new[] { -1f, 1f })
        {
            var offset = new Vector3(0.07f * side, 0, 0);
            Bar(frame, Frame, Crank + offset, back + offset);
            Bar(frame, Frame, SeatTop + offset, back + offset);
        }

        frame.Part(Shapes.RoundedBox, Seat, at: SeatTop + new Vector3(0, 0.04f, -0.02f), size: new(0.24f, 0.08f, 0.32f));
        frame.Part(Shapes.Box, Metal, at: Crank, size: new(0.16f, 0.16f, 0.16f));

        var fork = frame.AddChild("Fork", Head);
        Bar(fork, Metal, Vector3.Zero, front - Head + new Vector3(0.07f, 0, 0));
        Bar(fork, Metal, Vector3.Zero, front - Head - new Vector3(0.07f, 0, 0));
        var handle = frame.AddChild("Handle", Head);
        Bar(handle, Metal, Vector3.Zero, new Vector3(0, Grip.Y - Head.Y, Grip.Z - Head.Z));
        var barMiddle = new Vector3(0, Grip.Y - Head.Y, Grip.Z - Head.Z);
        handle.Part(Shapes.Capsule, Metal, at: barMiddle, size: new(Tube, 2 * Grip.X, Tube), angles: new(0, 0, 90));
        foreach (var side in new[] { -1f, 1f })
        {
            handle.Part(Shapes.Capsule, Tyre, at: barMiddle + new Vector3(side * (Grip.X - 0.04f), 0, 0), size: new(0.1f, 0.14f, 0.1f), angles: new(0, 0, 90));
        }

        var frontWheel = AddWheel(fork, front - Head);
        var backWheel = AddWheel(frame, back);

        var pedals = frame.AddChild("Crank", Crank);
        var left = AddPedal(pedals, -1);
        var right = AddPedal(pedals, 1);
        var leftHand = frame.AddChild("LeftHandPlace").Transform;
        var rightHand = frame.AddChild("RightHandPlace").Transform;
        return new BikeParts
        {
            handle = handle.Transform,
            fork = fork.Transform,
            forwardWheelMesh = frontWheel,
            backwardWheelMesh = backWheel,
            pedals = pedals.Transform,
            leftPedalStep = left,
            rightPedalStep = right,
            leftPedalStepAnchor = left.SceneObject.AddChild("FootPlace", new Vector3(0, 0.04f, 0)).Transform,
            rightPedalStepAnchor = right.SceneObject.AddChild("FootPlace", new Vector3(0, 0.04f, 0)).Transform,
            leftForeArmTarget = leftHand,
            rightForeArmTarget = rightHand,
            Anchors = [GripAnchor(leftHand, -1), GripAnchor(rightHand, 1)],
        };
    }

    /// <summary>A hand on a grip, from the bar turned fully left to fully right.</summary>
    private static RiderAnchor GripAnchor(Transform place, float side)
    {
        AnchorPose Turned(float degrees)
        {
            var grip = Grip with { X = Grip.X * side };
            var turned = Head + Quaternion.Euler(0, degrees, 0).Rotate(grip - Head);
            return new AnchorPose(turned, new Vector3(0, degrees, 0));
        }

        return new RiderAnchor(place, Turned(-BarTurn), Turned(BarTurn));
    }

    /// <summary>A tube between two points.</summary>
    private static void Bar(SceneObject parent, Color color, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var tilt = Quaternion.FromTo(Vector3.Up, along).EulerAngles;
        parent.Part(Shapes.Capsule, color, at: (from + to) / 2, size: new(Tube, along.Length() + Tube, Tube), angles: tilt);
    }

    /// <summary>A tyre on a rim with spokes, turning about its X axis.</summary>
    private static Transform AddWheel(SceneObject parent, Vector3 hub)
    {
        var wheel = parent.AddChild("Wheel", hub);
        wheel.Part(Shapes.Torus, Tyre, at: default, size: new(2 * WheelRadius, 0.14f, 2 * WheelRadius), angles: new(0, 0, 90));
        wheel.Part(Shapes.Torus, Metal, at: default, size: new(1.6f * WheelRadius, 0.06f, 1.6f * WheelRadius), angles: new(0, 0, 90));
        for (var spoke = 0; spoke < 3; spoke++)
        {
            wheel.Part(Shapes.Box, Metal, at: default, size: new(0.03f, 1.6f * WheelRadius, 0.03f), angles: new(spoke * 60, 0, 0));
        }

        wheel.Part(Shapes.Cylinder, Frame, at: default, size: new(0.12f, 0.16f, 0.12f), angles: new(0, 0, 90));
        return wheel.Transform;
    }

    private static Transform AddPedal(SceneObject crank, float side)
    {
        var arm = new Vector3(0.1f * side, -CrankRadius * side, 0);
        crank.Part(Shapes.Box, Metal, at: arm / 2, size: new(0.04f, CrankRadius, 0.04f));
        var pedal = crank.AddChild("Pedal", arm + new Vector3(0.05f * side, 0, 0));
        pedal.Part(Shapes.Box, Palette.Ink, at: default, size: new(0.12f, 0.04f, 0.16f));
        return pedal.Transform;
    }
}
