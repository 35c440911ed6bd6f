using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Motion;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Paths with things that swing, slide or drive across them, and a safe place to wait between each two.</summary>
public static class Gauntlets
{
    /// <summary>Red balls that swing across a path.</summary>
    public static Piece Pendulums(int count = 3, float width = 3.5f, float spacing = 6, float beat = 4) =>
        Gauntlet(count, width, spacing, (site, index, z) =>
        {
            const float Height = 7, Arm = 5.7f;
            site.Gantry(z, span: 12, Height);
            var pendulum = site.Swinger(new Vector3(0, Height, z), 45 * Movers.Alternate(index), beat);
            site.Knob(Vector3.Zero, 0.9f, on: pendulum);
            site.Strut(Vector3.Zero, Vector3.Down * Arm, 0.2f, on: pendulum);
            site.DeadlyBall(Vector3.Down * Arm, 2.2f, pendulum);
        });

    /// <summary>Blocks that slide out of the sides and shove whoever is there off the path.</summary>
    public static Piece Pushers(int count = 3, float width = 4, float spacing = 5.5f, float beat = 4) =>
        Gauntlet(count, width, spacing, (site, index, z) =>
        {
            const float Block = 2.2f;
            var side = Vector3.Right * Movers.Alternate(index);
            var home = (side * ((width / 2) + 0.6f)) + new Vector3(0, 0.02f, z);
            var pusher = site.Slider(home, -side * (width + 0.2f), beat, lag: index / 4f, Ease.InOutCubic);
            var middle = Vector3.Up * Block / 2;
            site.Block(Vector3.Zero, new Vector3(1, Block, Block), site.Tint(index + 2), on: pusher);
            site.Strut(middle, middle + (side * (width + 0.8f)), 0.6f, site.Theme.Trim, pusher);
            site.Block(
                home + (side * ((width / 2) + 1.1f)) + (Vector3.Down * 0.7f),
                new Vector3(width + 1, Block + 0.7f, Block + 0.3f),
                site.Theme.Machinery);
        });

    /// <summary>Weights with red soles that stamp on a path in a wave.</summary>
    /// <param name="lift">How high a sole is raised: from well over the camera's height, a raised weight never stands
    /// between the camera and a player who waits past it, and one coming down passes the camera's height quickly.</param>
    public static Piece Stampers(int count = 3, float width = 3.5f, float spacing = 5.5f, float beat = 2, float lift = 7.5f) =>
        Gauntlet(count, width, spacing, (site, index, z) =>
        {
            site.Gantry(z, span: width + 0.6f, height: lift + 2);
            var stamper = site.Slider(new Vector3(0, lift, z), Vector3.Down * lift, beat, lag: index / 4f, Ease.InCubic);
            site.DeadlyBox(Vector3.Up * 0.5f, new Vector3(width, 1, 1.8f), stamper);
            stamper.Part(Shapes.Box, site.Theme.Machinery, Vector3.Up * 1.2f, new(width + 1.2f, 0.5f, 1.2f));
        });

    /// <summary>Red sails that turn across a path.</summary>
    /// <param name="height">Of the hub, which the sails reach down from to just over the path. A hub over the camera's
    /// height never stands between the camera and a player who has just passed under it.</param>
    public static Piece Windmills(int count = 2, int sails = 3, float width = 3, float spacing = 6, float beat = 4, float height = 4.6f) =>
        Gauntlet(count, width, spacing, (site, index, z) =>
        {
            var (hub, length) = (height, height - 0.3f);
            site.Gantry(z + 0.6f, span: (2 * hub) + 0.6f, hub);
            var rotor = site.Spinner(new Vector3(0, hub, z), Vector3.Forward * Movers.Alternate(index), beat);
            site.Knob(Vector3.Zero, 1.2f, on: rotor);
            for (var sail = 0; sail < sails; sail++)
            {
                var arm = rotor.AddChild("Sail");
                arm.Transform.LocalEulerAngles = Vector3.Forward * sail * 360 / sails;
                site.DeadlyBox(Vector3.Up * length / 2, new Vector3(0.9f, length, 0.4f), arm);
            }
        });

    /// <summary>Roads across a path, on each of which a red car drives from one tunnel to the other once a beat.</summary>
    public static Piece Traffic(int lanes = 3, float speed = 7, float width = 5, float spacing = 6, float beat = 4) =>
        Gauntlet(lanes, width, spacing, (site, index, z) =>
        {
            // Lanes differ in length, so that their cars do not all cross together.
            var half = MathF.Min(7 + (index % 3 * 1.5f), speed * beat / 2);
            var way = Movers.Alternate(index);
            site.Repeats(beat);
            AddRoad(site, z, half);
            AddCar(site, site.Body("Car", new Vector3(-way * half, 0, z), yaw: 90 * way).With(new LinearMovement
            {
                speed = speed,
                distance = 2 * half,
                resetDelay = beat - (2 * half / speed),
            }));
        });

    /// <summary>A round floor swept by low red arms, which are jumped.</summary>
    public static Piece Sweeper(int arms = 2, float diameter = 11, float beat = 4) => site =>
    {
        var (radius, middle) = (diameter / 2, SweptFloor(site, diameter, hubHeight: 1.2f));
        var rotor = site.Spinner(middle, Vector3.Up, beat);
        rotor.Part(Shapes.Hemisphere, site.Theme.Trim, Vector3.Up * 1.45f, new(1.1f, 0.5f, 1.1f));
        for (var arm = 0; arm < arms; arm++)
        {
            var spoke = rotor.Group("Arm", Vector3.Zero, arm * 360f / arms);
            site.DeadlyBox(new Vector3(0, 0.6f, radius / 2), new Vector3(0.45f, 0.45f, radius), spoke);
        }
    };

    /// <summary>Builds a round floor with a hub, and the route past the hub.</summary>
    /// <returns>The foot of the hub.</returns>
    internal static Vector3 SweptFloor(Site site, float diameter, float hubHeight)
    {
        const float Apron = 2;
        var radius = diameter / 2;
        var middle = Vector3.Forward * (Apron + radius);
        var floor = site.Slab(middle, diameter, diameter, site.Backdrop, Outline.Octagon);
        site.Path(Vector3.Zero, Vector3.Forward * Apron, diameter * 0.4f, site.Tint(1));
        var way = site.Path(middle + (Vector3.Forward * radius), middle * 2, diameter * 0.4f, site.Tint(1));
        site.Block(middle, new Vector3(1.3f, hubHeight, 1.3f), site.Theme.Machinery, Outline.Round);

        site.Walk(site.At(0, 0, Apron / 3));
        site.Walk(floor.At(radius / 2.5f, 0), canRest: false);
        site.Walk(way.At(0, Apron / 4));
        site.Exit(way);
        return middle;
    }

    internal static Piece Gauntlet(int count, float width, float spacing, Action<Site, int, float> addObstacle) => site =>
    {
        const float Apron = 1;
        var path = site.Path(Vector3.Zero, Vector3.Forward * ((count * spacing) + (2 * Apron)), width, site.Backdrop);
        site.Walk(site.At(0, 0, Apron));
        for (var index = 0; index < count; index++)
        {
            var z = Apron + ((index + 0.5f) * spacing);
            addObstacle(site, index, z);
            site.Walk(site.At(0, 0, z + (spacing / 2)));
        }

        site.Coin(Vector3.Forward * (Apron + (((count / 2) + 0.5f) * spacing)));
        site.Exit(path);
    };

    private static void AddRoad(Site site, float z, float half)
    {
        const float Width = 2.8f, Tunnel = 3.8f;
        var asphalt = site.Theme.Paint(Palette.Ink.Lighten(0.25f));
        site.Slab(new Vector3(0, 0.03f, z), 2 * half, Width, material: asphalt, thickness: 0.5f);
        for (var x = 1 - half; x < half; x += 2)
        {
            site.Root.Part(Shapes.Cube, site.Theme.Trim, new Vector3(x, 0.03f, z), new Vector3(1, 0.04f, 0.16f));
        }

        foreach (var side in (float[])[-1, 1])
        {
            site.Block(new Vector3(side * half, -0.6f, z), new Vector3(Tunnel, 3, Width + 0.4f), site.Tint(2));
            var mouth = new Vector3(side * (half - (Tunnel / 2)), 1, z);
            site.Root.Part(Shapes.Box, Palette.Ink, mouth, new Vector3(0.1f, 2, Width - 0.3f));
        }
    }

    private static void AddCar(Site site, SceneObject car)
    {
        site.DeadlyBox(Vector3.Up * 0.7f, new Vector3(1.7f, 0.85f, 3), car);
        car.Part(Shapes.RoundedBox, Palette.Water, new(0, 1.3f, -0.2f), new(1.45f, 0.7f, 1.5f));
        car.Part(Shapes.Box, site.Theme.Deadly, new(0, 1.66f, -0.2f), new(1.4f, 0.14f, 1.4f));
        foreach (var axle in (float[])[-0.9f, 0.9f])
        {
            car.Part(Shapes.Cylinder, Palette.Ink, new(0, 0.4f, axle), new(0.75f, 1.95f, 0.75f), Vector3.Forward * 90);
            car.Part(Shapes.Box, Palette.Yellow, new(axle * 0.6f, 0.8f, 1.5f), new(0.35f, 0.25f, 0.1f));
        }
    }
}
