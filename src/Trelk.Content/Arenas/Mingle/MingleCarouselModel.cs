/*
 * Builds the carousel from primitive shapes under one root. The turning floor carries the canopy
 * and the ponies as its children, so they go round with it, while the base and the fence hang on
 * the root and stand still. Build calls the helpers in turn, then hands the turning and swaying
 * components to MingleCarousel and the fence to MingleCollider. The shapes are there to be seen;
 * what characters meet is the floor's cylinder, the fence's boxes and the trigger above the floor.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;
using Trelk.Game.MiniGames.Mingle;
using static Trelk.Content.Arenas.Mingle.MingleColors;

namespace Trelk.Content.Arenas.Mingle;

/// <summary>The carousel in the middle of the plaza: a turning floor under a striped canopy, and the fence that stands round it.</summary>
internal static class MingleCarouselModel
{
    /// <summary>
    /// The fence, the canopy, its beads and the trigger are sized from this, but the slices at 5.6
    /// and the ponies at 5.4 are plain numbers and stay where they are if it changes.
    /// </summary>
    public const float Radius = 8;
    public const float FloorHeight = 0.35f;

    /// <summary>Degrees a second while it turns.</summary>
    private const float TurnSpeed = 24;
    private const float CanopyHeight = 7.2f;
    private const int FenceSegments = 24;
    private const float FenceRadius = Radius + 0.45f;
    private const float FenceHeight = 1.3f;

    public static void Build(SceneObject arena)
    {
        var root = arena.Group("Carousel", Vector3.Zero);
        // The radius of 8.6 m reaches the outer faces of the fence (8.45 + 0.15), and the top at
        // 0.2 m leaves a step of 0.15 m up to the floor.
        root.Part(Shapes.Cylinder, Matte(Lilac.Darken(0.15f)), new(0, 0.1f, 0), new(2 * Radius + 1.2f, 0.2f, 2 * Radius + 1.2f));

        var floor = root.Group("TurningFloor", Vector3.Zero).With(new RigidBody { IsKinematic = true });
        // At 24 degrees a second a full turn takes 15 seconds, and the rim, 8 m out, moves at
        // about 3.4 m a second.
        var turning = floor.Add(new RotatingPlatform { rotationSpeedX = 0, rotationSpeedY = TurnSpeed, rotationSpeedZ = 0 });
        floor.With(new CylinderCollider { Center = Vector3.Up * FloorHeight / 2, Radius = Radius, Height = FloorHeight });
        floor.Part(Shapes.Cylinder, new Material(Butter) { Gloss = 0.3f }, new(0, FloorHeight / 2, 0), new(2 * Radius, FloorHeight, 2 * Radius))
            .Bevel = 0.12f;
        // The slices run from 4 m to 7.2 m out, clear of the middle disc's 2.5 m. An even count
        // keeps the two colours alternating where the ring closes.
        for (var slice = 0; slice < 8; slice++)
        {
            var color = slice % 2 == 0 ? Magenta : Trim;
            floor.Part(Shapes.Box, Matte(color), Modelling.Around((slice * 45) + 22.5f, 5.6f, FloorHeight + 0.02f),
                new(1.6f, 0.04f, 3.2f), Vector3.Up * ((slice * 45) + 22.5f));
        }

        floor.Part(Shapes.Cylinder, Matte(Mint), new(0, FloorHeight + 0.02f, 0), new(5, 0.04f, 5));
        AddCanopy(floor);
        var ponies = AddRiders(floor);

        var fence = BuildFence(root);
        // The trigger is centred half its own height above the floor, so it begins at the floor's
        // surface and ends JumpRoom above it.
        root.Add(new MingleCarousel
        {
            Collider = floor.AddChild("Riders", Vector3.Up * (FloorHeight + (Movers.JumpRoom / 2)))
                .With(new TriggerArea())
                .Add(new CylinderCollider { Radius = Radius, Height = Movers.JumpRoom, IsTrigger = true }),
            toggleBehaviours = [turning, .. ponies],
        });
        root.Add(new MingleCollider { colliderObject = fence });
    }

    private static void AddCanopy(SceneObject floor)
    {
        floor.Part(Shapes.Sphere, new Material(Magenta) { Emission = 0.2f }, new(0, CanopyHeight + 2.9f, 0), new(0.9f));
        floor.Part(Shapes.Cone, Matte(Magenta), new(0, CanopyHeight + 1.1f, 0), new(2 * Radius + 1, 3, (2 * Radius) + 1));
        floor.Part(Shapes.Cone, Matte(Trim), new(0, CanopyHeight + 2.05f, 0), new(7.4f, 1.3f, 7.4f)).CastsShadow = false;
        for (var bead = 0; bead < 16; bead++)
        {
            // Sixteen beads share six colours: bead 15 takes colour 3 and bead 0 colour 0, so the
            // neighbours differ at the seam too.
            var color = Booths[bead % Booths.Count];
            floor.Part(Shapes.Sphere, new Material(color) { Emission = 0.25f }, Modelling.Around(bead * 22.5f, Radius + 0.4f, CanopyHeight - 0.45f),
                new(0.9f)).CastsShadow = false;
        }
    }

    /// <summary>
    /// Seats in the shape of toy ponies, whose poles hold the canopy up. They have no colliders, since a pole would stand in
    /// the bots' straight ways across the floor.
    /// </summary>
    private static List<Component> AddRiders(SceneObject floor)
    {
        List<Component> ponies = [];
        for (var seat = 0; seat < 6; seat++)
        {
            // Clear of the straight way ahead from the start.
            var yaw = (seat * 60) + 30;
            // Turned 90 degrees from its bearing, so that the pony faces along the rim and not
            // outwards.
            var pony = floor.Group("Pony", Modelling.Around(yaw, 5.4f, FloorHeight), yaw: yaw + 90);
            // Indexed without a modulo: the six seats match the six booth colours, and a seventh
            // seat would throw.
            var coat = Booths[seat];
            pony.Part(Shapes.Cylinder, new Material(Trim) { Gloss = 0.7f }, new(0, 3.4f, 0), new(0.14f, 6.8f, 0.14f))
                .CastsShadow = false;
            var body = pony.Group("Body", new(0, 1.4f, 0));
            // The division is in floats, since whole numbers would give each pony a lag of 0. The
            // pole belongs to the pony and not to its body, so it stands still while the body
            // sways.
            ponies.Add(body.Add(new Sway(2.4f) { Offset = Vector3.Up * 0.35f, Lag = seat / 6f }));
            // Facing +Z: a barrel of a body, a head held high, and legs kicked out as if galloping.
            var mane = coat.Darken(0.25f);
            body.Part(Shapes.Capsule, coat, default, new(0.7f, 1.6f, 0.7f), new(90, 0, 0));
            body.Part(Shapes.Capsule, coat, new(0, 0.45f, 0.6f), new(0.42f, 0.9f, 0.42f), new(-35, 0, 0));
            body.Part(Shapes.Capsule, coat, new(0, 0.85f, 0.95f), new(0.42f, 0.75f, 0.42f), new(70, 0, 0));
            body.Part(Shapes.Box, mane, new(0, 0.8f, 0.55f), new(0.14f, 0.55f, 0.5f), new(-35, 0, 0));
            body.Part(Shapes.Cone, coat, new(0, 1.12f, 0.85f), new(0.16f, 0.22f, 0.16f));
            body.Part(Shapes.Capsule, mane, new(0, 0.2f, -0.85f), new(0.16f, 0.7f, 0.16f), new(-40, 0, 0));
            body.Part(Shapes.Box, Trim, new(0, 0.4f, -0.05f), new(0.55f, 0.12f, 0.7f));
            foreach (var (x, z, pitch) in (ReadOnlySpan<(float, float, float)>)[(-0.2f, 0.5f, -40), (0.2f, 0.5f, -40), (-0.2f, -0.5f, 40), (0.2f, -0.5f, 40)])
            {
                body.Part(Shapes.Capsule, coat, new(x, -0.45f, z + (z > 0 ? 0.2f : -0.2f)), new(0.16f, 0.7f, 0.16f), new(pitch, 0, 0));
            }
        }

        return ponies;
    }

    private static SceneObject BuildFence(SceneObject root)
    {
        var fence = root.AddChild("Fence");
        // The arc that one segment covers, about 2.21 m. The inner faces of the boxes, 8.3 m out,
        // need about 2.19 m to meet, so the ring shows no gap towards the riders.
        var length = 2 * MathF.PI * FenceRadius / FenceSegments;
        var rail = new Material(Magenta) { Emission = 0.35f };
        var post = new Material(Butter) { Emission = 0.2f };
        for (var segment = 0; segment < FenceSegments; segment++)
        {
            var yaw = segment * 360f / FenceSegments;
            var part = fence.Group("Segment", Modelling.Around(yaw, FenceRadius), yaw: yaw);
            part.With(new BoxCollider { Center = Vector3.Up * FenceHeight / 2, Size = new(length, FenceHeight, 0.3f) });
            part.Part(Shapes.Box, rail, new(0, FenceHeight - 0.15f, 0), new(length, 0.18f, 0.18f)).CastsShadow = false;
            part.Part(Shapes.Box, rail, new(0, FenceHeight * 0.45f, 0), new(length, 0.12f, 0.12f)).CastsShadow = false;
            part.Part(Shapes.Cylinder, post, new(length / 2, FenceHeight / 2, 0), new(0.22f, FenceHeight, 0.22f));
        }

        return fence;
    }

    private static Material Matte(Color color) => new(color) { Gloss = 0.1f };
}
