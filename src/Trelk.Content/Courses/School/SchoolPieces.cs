/*
 * Builds the stretches of the school course as functions: a public method takes the sizes and
 * returns a Piece, which lays everything out once it is given a Site. A piece runs along +Z from
 * its start, puts down slabs and blocks, hangs moving or deadly bodies on them, and calls Walk and
 * Jump in the order of travel before it names its Exit. The lockers go through Gauntlets and the
 * head teacher's hall through BossArena, and neither sets its route here. The private helpers only
 * dress or furnish what the pieces place, and what they share is the fixed colours and the tile
 * texture.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Bosses;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Pieces;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Course.Motion;

namespace Trelk.Content.Courses.School;

/// <summary>A school's ways out: desks to hop, a locker corridor, the gym's horses and ropes, lunch trays, and the head teacher.</summary>
public static class SchoolPieces
{
    private static readonly Color Wood = Color.Hex(0xD9954F);
    private static readonly Color Locker = Color.Hex(0xB9453D);
    private static readonly Color Mat = Color.Hex(0x3F7FD0);
    private static readonly Color Leather = Color.Hex(0x8A4E2E);
    private static readonly Color Rope = Color.Hex(0xE8D3A0);
    private static readonly Color Tray = Color.Hex(0xFF9A3C);
    private static readonly Color Steel = Color.Hex(0xA9B4C2);

    /// <summary>
    /// A two by two checkerboard of 8-pixel squares: (0, 0) and (8, 8) give even sums and stay
    /// white, while (8, 0) and (0, 8) give 1 and are darkened. Opposite edges differ, so the
    /// pattern carries on unbroken when it is tiled.
    /// </summary>
    private static readonly Texture Tiles = new PixelTexture("KitchenTiles", 16, 16)
        .Paint((column, row) => Color.White.Darken(((column / 8) + (row / 8)) % 2 == 0 ? 0 : 0.22f));

    public static BossLook HeadTeacher { get; } = new(HeadTeacherModel.Build, HeadTeacherModel.Height);

    /// <summary>Pupils' desks in a row, hopped from top to top, with the blackboard standing beside them.</summary>
    public static Piece Desks(int count = 4, float gap = 1.8f, float size = 3.4f) => site =>
    {
        // The trail lays the slabs that are stood on; the loop below only turns them into desks.
        var desks = new Trail(count, gap, size).Lay(site);
        for (var index = 0; index < desks.Count; index++)
        {
            DressDesk(site, desks[index], site.Tint(index));
        }

        // Clears the desks' edge by 1.6 m: with a size of 3.4 the board stands 3.3 m to the left
        // of the row's middle.
        var side = Vector3.Right * ((size / 2) + 1.6f);
        // Halfway between the first and last desk, so there has to be at least one.
        var middle = (desks[0].Transform.LocalPosition + desks[^1].Transform.LocalPosition) / 2;
        // The board grows with the row up to 8 m: one desk gives 1 * 5.2 * 0.7 = 3.64, while four
        // would give 14.56 and are held to 8.
        SchoolProps.Blackboard(site.Root, middle - side, yaw: 90, length: MathF.Min(8, count * (size + gap) * 0.7f));
    };

    /// <summary>A corridor between red lockers, whose doors swing out across it in turn and burn whoever they catch.</summary>
    public static Piece Lockers(int count = 3, float width = 4, float spacing = 6, float beat = 4) =>
        Gauntlets.Gauntlet(count, width, spacing, (site, index, z) =>
        {
            // Low enough that the camera, behind and above, sees over a door that stands open between it and the player.
            const float Door = 3.6f, Height = 1.8f;
            // Sets the wall on which this row's door hangs; the lockers themselves stand on both
            // sides.
            var side = Movers.Alternate(index);
            foreach (var wall in (int[])[-1, 1])
            {
                // The bank is 0.9 deep, so a centre 0.45 beyond half the width puts its front
                // exactly on the corridor's edge.
                LockerBank(site, new Vector3(wall * ((width / 2) + 0.45f), -0.7f, z), spacing, Height + 1.1f, wall);
            }

            // Hinged at its far end: shut, it lies along the lockers; open, it stands across the corridor.
            site.Repeats(beat);
            // Half a door beyond the row's z, so that the shut door is centred on the row. In a
            // corridor 4 m wide the hinge is at 1.95 and the open door reaches to -1.65, which
            // leaves 0.35 m before the far lockers. Door does not follow the width, so a narrower
            // corridor closes that gap.
            var hinge = new Vector3(side * ((width / 2) - 0.05f), 0.05f, z + (Door / 2));
            // Doors start a third of a beat apart: with a beat of 4 the delays are 0, 1.33 and
            // 2.67, and a fourth door would move together with the first.
            var door = site.Body("LockerDoor", hinge).With(new ObjectLoopAnimatorRigidbody
            {
                rotation = new()
                {
                    vector = Vector3.Up * 90 * side,
                    speed = beat / 2,
                    startDelay = index / 3f % 1 * beat,
                    ease = Ease.InOutSine,
                    shouldReset = true,
                },
            });
            // Placed in the hinge's space, so it swings with the door. The box reaches from the
            // hinge back towards the entrance, and its offset of half its thickness keeps it on
            // the corridor's side of the hinge.
            site.DeadlyBox(new Vector3(-side * 0.15f, Height / 2, -Door / 2), new Vector3(0.3f, Height, Door), door);
            foreach (var face in (float[])[-1, 1])
            {
                // The deadly box is 0.3 thick, so a stripe centred 0.16 from its middle stands out
                // by 0.03 on that face and shows from both sides.
                var stripe = new Vector3((-side * 0.15f) + (face * 0.16f), Height - 0.25f, -Door / 2);
                door.Part(Shapes.Box, Palette.Yellow, stripe, new(0.04f, 0.22f, Door - 0.2f)).CastsShadow = false;
            }
        });

    /// <summary>Gym mats with a gap between each two, and over each gap a climbing rope that swings its heavy red knot across.</summary>
    public static Piece RopeSwings(int count = 3, float gap = 1.6f, float length = 4, float width = 4, float beat = 4) => site =>
    {
        // The beam hangs high enough that the camera, 5.7 m over the mats and higher still as the player jumps a gap,
        // passes under it; the swing is narrow enough that the longer rope keeps its knot within the wall bars.
        const float Height = 9.6f, Arm = 8.4f, Swing = 30;
        // Mats repeat every length + gap: by default mat 0 covers 0 to 4 and mat 1 covers 5.6 to
        // 9.6. There is one mat more than there are ropes.
        Slab MatAt(int index) => site.Slab(Vector3.Forward * ((index * (length + gap)) + (length / 2)), width, length, Mat);
        var mat = MatAt(0);
        site.Walk(mat.At(0, -(length / 2) + 0.6f));
        for (var index = 1; index <= count; index++)
        {
            // The middle of the gap before mat index, which is 4.8 for the first one, between 4
            // and 5.6.
            var z = (index * (length + gap)) - (gap / 2);
            WallBars(site, z, span: 11, Height);
            // With an arm of 8.4 and a swing of 30 degrees the knot's centre goes 4.2 m to the
            // side, inside the wall bars at 5.5, and passes 1.2 m above the mats at its lowest. A
            // change to Height, Arm or Swing has to keep all of these in step.
            var rope = site.Swinger(new Vector3(0, Height, z), Swing * Movers.Alternate(index), beat);
            // The rope ends 0.6 m short of the knot's centre, so it does not stick out below the
            // knot.
            site.Strut(Vector3.Zero, Vector3.Down * (Arm - 0.6f), 0.16f, Rope, rope);
            rope.Part(Shapes.Sphere, Rope.Darken(0.1f), Vector3.Down * (Arm - 1.6f), new(0.4f));
            site.DeadlyBall(Vector3.Down * Arm, 1.5f, rope);
            // The way goes to 0.6 m from this mat's far edge before the next mat is made and
            // jumped to. That point is 1.4 m from the plane in which the knot swings.
            site.Walk(mat.At(0, (length / 2) - 0.6f), canRest: false);
            var next = MatAt(index);
            site.Jump(next.At(0, -(length / 2) + 0.9f), leeway: 0.6f);
            // Coins lie on every other mat, beginning with the first one that is jumped to: mats 1
            // and 3 of the default three.
            if (index % 2 == 1)
            {
                site.Coin(next.Transform.LocalPosition);
            }

            // The mat just landed on becomes the one to leave from, and after the loop it is the
            // last mat, which is the exit.
            mat = next;
        }

        site.Walk(mat.At(0, (length / 2) - 0.6f));
        site.Exit(mat);
    };

    /// <summary>Vaulting horses standing across the gym floor, to be jumped over, with hoops lying by the way.</summary>
    public static Piece VaultingHorses(int count = 3, float width = 4.5f, float spacing = 6.5f) => site =>
    {
        const float Height = 0.9f, Depth = 0.8f;
        var path = site.Path(Vector3.Zero, Vector3.Forward * count * spacing, width, site.Backdrop);
        // Take-off and landing are this far from the horse. Capping it at half the spacing keeps a
        // landing from passing the next take-off: at 6.5 it is 2.6 and leaves 1.3 m to walk, while
        // at 4 it is 2 and the two points meet.
        var stride = MathF.Min(spacing / 2, 2.6f);
        for (var index = 0; index < count; index++)
        {
            var z = (index + 0.5f) * spacing;
            // Leaves 0.4 m of floor free at each end, too little to be the way round that the
            // route avoids; the route goes over the middle.
            var horse = site.Block(new Vector3(0, 0, z), new Vector3(width - 0.8f, Height, Depth), Leather);
            horse.SceneObject.Part(Shapes.RoundedBox, site.Theme.Paint(Leather.Lighten(0.15f)), Vector3.Up * 0.02f, new(width - 0.9f, 0.14f, Depth + 0.1f));
            foreach (var end in (int[])[-1, 1])
            {
                // Only the X and Z of this point count, since both ends of the strut set their own
                // height, from -0.6 up to 1.0.
                var leg = new Vector3(end * ((width / 2) - 0.2f), -Height / 2, z);
                site.Strut(leg with { Y = -0.6f }, leg with { Y = Height + 0.1f }, 0.3f, Wood);
            }

            var hoop = new Vector3(Movers.Alternate(index) * ((width / 2) - 0.9f), 0.05f, z + (spacing / 2));
            site.Root.Part(Shapes.Torus, Palette.Pink, hoop, new(1.3f, 0.1f, 1.3f)).CastsShadow = false;
            site.Walk(site.At(0, 0, z - stride));
            site.Jump(site.At(0, 0, z + stride));
        }

        site.Exit(path);
    };

    /// <summary>Lunch trays sliding to and fro along the serving line, then a long canteen table with its benches.</summary>
    public static Piece LunchTrays(int count = 3, float sweep = 5, float size = 3.4f, float gap = 1.8f, float beat = 6) => site =>
    {
        const float TableLength = 8;
        for (var index = 0; index < count; index++)
        {
            // The tray travels from middle - side to middle + side, 5 m by default, and the sign
            // of side decides at which end it starts.
            var (middle, side) = (Rows.Middle(index, size, gap), Vector3.Right * Movers.Alternate(index) * sweep / 2);
            var shuttle = site.Shuttle(middle - side, middle + side, beat, beat / 12);
            // Laid at the shuttle's own origin, so that the slab, its rim and the meal on it all
            // travel together.
            var tray = site.Slab(Vector3.Zero, size * 1.2f, size, Tray, thickness: 0.4f, on: shuttle).WithRiders();
            DressTray(shuttle, size, index);
            // The rail stays with the site while the knob rides on the shuttle; both are 0.9 m
            // below the tray, so the knob seems to run along the rail.
            site.Rail(middle - side - Vector3.Right + (Vector3.Down * 0.9f), middle + side + Vector3.Right + (Vector3.Down * 0.9f));
            site.Knob(Vector3.Down * 0.9f, 0.8f, on: shuttle);
            site.Jump(tray, leeway: size / 4);
        }

        // Moved on by half its length, so that the table's near edge lies where the row of trays
        // ends.
        var table = site.Slab(Rows.End(count, size, gap) + (Vector3.Forward * TableLength / 2), 3.4f, TableLength, Wood);
        foreach (var side in (int[])[-1, 1])
        {
            // The table reaches 1.7 m to the side and the bench begins at 2.1, which leaves a gap
            // of 0.4 m between them.
            var bench = table.Transform.LocalPosition + new Vector3(side * 2.6f, -0.7f, 0);
            site.Block(bench, new Vector3(1, 0.5f, TableLength - 0.6f), SchoolTheme.Board.Lighten(0.2f));
            for (var place = 0; place < 3; place++)
            {
                var plate = table.Transform.LocalPosition + new Vector3(side * 1.25f, 0, (place - 1) * 2.6f);
                // The left side gets varieties 0 to 2 and the right 3 to 5. Meal wraps them round
                // four foods, and plates that face each other still differ.
                SchoolProps.Meal(site.Root, plate, place + (side > 0 ? 3 : 0));
            }
        }

        site.Jump(table.At(0, -(TableLength / 2) + 1), leeway: 0.8f);
        site.Coin(table.Transform.LocalPosition);
        site.Walk(table.At(0, (TableLength / 2) - 1));
        site.Exit(table);
    };

    /// <summary>The staff room: pupils' desks, the teacher's desk with the keycard by it, and the door that it opens.</summary>
    public static Piece StaffRoom(float width = 11, float length = 14) => site =>
    {
        const float Door = 4, Wall = 0.8f, Front = 5, Sides = 2.6f;
        var floor = site.Slab(Vector3.Forward * length / 2, width, length, Wood);
        foreach (var side in (int[])[-1, 1])
        {
            // Two wall pieces leave the doorway between them: at a width of 11 each is 3.5 wide
            // and centred at 3.75, covering 2 to 5.5 and leaving the 4 m that the gate fills.
            site.Block(new Vector3(side * (width + Door) / 4, 0, length), new Vector3((width - Door) / 2, Front, Wall), SchoolTheme.Cream);
            site.Block(new Vector3(side * (width + Wall) / 2, 0, length / 2), new Vector3(Wall, Sides, length), SchoolTheme.Cream);
        }

        // Hung on the inner face of the left wall piece, with 0.05 m to spare, and turned to look
        // back into the room.
        SchoolProps.Blackboard(site.Root, new Vector3(-(width + Door) / 4, 1.2f, length - (Wall / 2) - 0.05f), yaw: 180, length: 3);
        for (var row = 0; row < 2; row++)
        {
            var z = length * (0.28f + (row * 0.25f));
            var desk = site.Block(new Vector3(-width / 4, 0, z), new Vector3(2.2f, 0.8f, 1.2f), Wood);
            desk.SceneObject.Part(Shapes.Box, site.Theme.Paint(site.Tint(row)), new(0, -0.45f, 0.55f), new(2, 0.6f, 0.08f));
            // The seat stands 1.1 m before its desk, on the entrance's side, so that whoever sat
            // there would face the blackboard.
            site.Root.Part(Shapes.RoundedBox, site.Tint(row + 2), new(-width / 4, 0.45f, z - 1.1f), new(0.9f, 0.9f, 0.9f));
        }

        var teacher = new Vector3(width / 4, 0, length * 0.7f);
        var top = site.Block(teacher, new Vector3(2.6f, 0.95f, 1.4f), Wood.Darken(0.15f));
        top.SceneObject.Part(Shapes.Box, Palette.Cream, new(-0.5f, 0.1f, 0), new(0.6f, 0.2f, 0.8f));
        top.SceneObject.Part(Shapes.Sphere, Palette.Red, new(0.7f, 0.25f, 0.1f), new(0.4f));
        // The keycard's place is counted from the floor's centre, not from its near edge, hence
        // the half length taken off: with the desk at z 9.8 it becomes 2.8. In X it lies 0.8 m
        // clear of the desk's side.
        site.Keycard(floor, new Vector3(teacher.X - 2.1f, 0, teacher.Z - (length / 2)));
        // Takes the same Door and Front as the walls, so that the gate fills the opening exactly.
        site.KeycardGate(Vector3.Forward * length, Door, Front);

        // Six metres long and centred 3 m past the wall, so it begins just where the room's floor
        // ends.
        var landing = site.Slab(Vector3.Forward * (length + 3), 5, 6);
        site.Walk(floor.At(0, (length / 2) - 1));
        site.Walk(landing.At(0, 1));
        site.Exit(landing);
    };

    /// <summary>The canteen's kitchen: the serving line down one side, cookers down the other, three pieces of meat lying about
    /// between them, and the door that they open.</summary>
    public static Piece Kitchen(float width = 12, float length = 16) => site =>
    {
        const float Door = 4, Wall = 0.8f, Front = 5, Sides = 2.6f;
        var tiles = new Material(Palette.Cream) { Texture = Tiles, TilesBySize = true, Tiling = new Vector2(1 / 2f), Gloss = 0.6f };
        var floor = site.Slab(Vector3.Forward * length / 2, width, length, material: tiles);
        foreach (var side in (int[])[-1, 1])
        {
            // The same shell as the staff room's: at a width of 12 the end pieces cover 2 to 6,
            // and the side walls stand just outside the floor.
            site.Block(new Vector3(side * (width + Door) / 4, 0, length), new Vector3((width - Door) / 2, Front, Wall), SchoolTheme.Cream);
            site.Block(new Vector3(side * (width + Wall) / 2, 0, length / 2), new Vector3(Wall, Sides, length), SchoolTheme.Cream);
        }

        ServingLine(site, new Vector3(-(width / 2) + 1, 0, length * 0.5f), length * 0.6f);
        for (var cooker = 0; cooker < 3; cooker++)
        {
            // By default the cookers stand at z 4.8, 8 and 11.2, with their middles 1 m in from
            // the right edge.
            Cooker(site, new Vector3((width / 2) - 1, 0, length * (0.3f + (cooker * 0.2f))));
        }

        // Shares of the room's width and length. Meat is placed from the floor's centre, so
        // (-0.28, 0.25) becomes (-3.36, -4) in a room of 12 by 16, clear of the counter's edge at
        // -4.3.
        foreach (var (x, z) in ((float, float)[])[(-0.28f, 0.25f), (0.28f, 0.5f), (0, 0.75f)])
        {
            site.Meat(floor, new Vector3(x * width, 0, (z - 0.5f) * length));
        }

        site.MeatGate(Vector3.Forward * length, Door, Front);
        var landing = site.Slab(Vector3.Forward * (length + 3), 5, 6);
        site.Walk(floor.At(0, (length / 2) - 1));
        site.Walk(landing.At(0, 1));
        site.Exit(landing);
    };

    /// <summary>The school hall, where the head teacher stands between the pupils and the way out.</summary>
    public static Piece HeadTeacherHall(float radius = 15) => site =>
    {
        site.BossArena(radius, HeadTeacher, Wood);
        var middle = Vector3.Forward * radius;
        for (var flag = 0; flag < 8; flag++)
        {
            // Eight poles from 45 to 314.5 degrees leave an opening of about 90 degrees round
            // direction 0.
            var degrees = 45 + (flag * 38.5f);
            // The banners fly above the camera, which stays about 5.7 m over the floor, so that none comes between.
            var foot = middle + Modelling.Around(degrees, radius + 0.6f, -1.2f);
            site.Root.Part(Shapes.Cylinder, SchoolTheme.Cream, foot + (Vector3.Up * 5), new(0.3f, 10, 0.3f));
            // The poles' feet are at -1.2, so the banners' middle is at 7.4 and their lower edge
            // at 6.3.
            var banner = site.Root.Group("Banner", foot + (Vector3.Up * 8.6f), degrees + 90);
            banner.Part(Shapes.Box, site.Tint(flag), Vector3.Right * 0.8f, new(1.5f, 2.2f, 0.08f));
            banner.Part(Shapes.Star, Palette.Yellow, new(0.8f, 0.2f, 0.06f), new(0.7f, 0.7f, 0.06f));
        }
    };

    private static void ServingLine(Site site, Vector3 middle, float length)
    {
        var counter = site.Block(middle, new Vector3(1.4f, 1, length), Steel);
        var glass = new Material(Palette.Mist) { Gloss = 0.9f, Emission = 0.2f };
        counter.SceneObject.Part(Shapes.Box, glass, new(0.5f, 0.5f, 0), new(0.05f, 0.8f, length - 0.4f)).CastsShadow = false;
        counter.SceneObject.Part(Shapes.Box, Steel.Lighten(0.3f), new(0.5f, 0.92f, 0), new(0.4f, 0.06f, length - 0.4f));
        Color[] dishes = [Palette.Orange, Palette.Yellow, Palette.Green, SchoolProps.Stew];
        // The number of pans has to match the dishes. Taking off 1.5 centres the row: on a counter
        // of 9.6 the pans lie at -3.2, -1.07, 1.07 and 3.2.
        for (var pan = 0; pan < 4; pan++)
        {
            var at = new Vector3(-0.15f, 0.08f, (pan - 1.5f) * length / 4.5f);
            counter.SceneObject.Part(Shapes.Box, Steel.Darken(0.2f), at, new(0.9f, 0.16f, 1.3f));
            counter.SceneObject.Part(Shapes.Box, dishes[pan], at + (Vector3.Up * 0.08f), new(0.8f, 0.06f, 1.2f));
        }

        for (var stack = 0; stack < 2; stack++)
        {
            var at = new Vector3(0.3f, 0, (stack == 0 ? -1 : 1) * ((length / 2) - 0.6f));
            for (var tray = 0; tray < 4; tray++)
            {
                // Steps of 0.08 for trays 0.06 thick leave a thin gap between them, and every
                // second one is darker, so that the stack can be told apart.
                counter.SceneObject.Part(Shapes.Box, Tray.Darken(tray % 2 * 0.1f), at + (Vector3.Up * (0.05f + (tray * 0.08f))), new(0.8f, 0.06f, 1));
            }
        }
    }

    private static void Cooker(Site site, Vector3 foot)
    {
        var cooker = site.Block(foot, new Vector3(1.4f, 1, 2), SchoolTheme.Cream.Darken(0.08f));
        foreach (var (x, z) in ((float, float)[])[(-0.3f, -0.45f), (-0.3f, 0.45f), (0.3f, -0.45f), (0.3f, 0.45f)])
        {
            cooker.SceneObject.Part(Shapes.Cylinder, Palette.Ink.Lighten(0.2f), new(x, 0.03f, z), new(0.5f, 0.06f, 0.5f));
        }

        // The oven's door is on the -X face, 0.01 beyond the block's side, so a cooker looks into
        // the room only when it stands on the right.
        cooker.SceneObject.Part(Shapes.Box, Palette.Ink.Lighten(0.3f), new(-0.71f, -0.5f, 0), new(0.04f, 0.5f, 1.4f));
        cooker.SceneObject.Part(Shapes.Cylinder, Steel, new(0, 0.4f, 0.45f), new(0.7f, 0.7f, 0.7f));
        cooker.SceneObject.Part(Shapes.Box, Steel.Darken(0.3f), new(0, 0.8f, 0.45f), new(0.9f, 0.06f, 0.1f));
    }

    /// <summary>
    /// Parts are placed from the middle of the slab's top, so -size.Y is its underside: the panel
    /// and the legs start there and hang down.
    /// </summary>
    private static void DressDesk(Site site, Slab desk, Color panel)
    {
        var size = desk.Size;
        desk.Body.Material = new Material(Wood) { Gloss = 0.5f };
        var model = desk.SceneObject;
        model.Part(Shapes.Box, site.Theme.Paint(panel), new(0, -size.Y - 0.4f, size.Z * 0.3f), new(size.X - 0.4f, 0.8f, 0.1f));
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var leg = new Vector3(x * ((size.X / 2) - 0.25f), -size.Y - 0.8f, z * ((size.Z / 2) - 0.25f));
            model.Part(Shapes.Cylinder, site.Theme.Machinery, leg, new(0.2f, 1.6f, 0.2f));
        }

        // Books and a pencil at the back corners, out of the way of feet.
        model.Part(Shapes.Box, Palette.Blue, new(-(size.X / 2) + 0.6f, 0.09f, (size.Z / 2) - 0.5f), new(0.8f, 0.18f, 0.6f));
        // The lower book is 0.18 thick, and this one's centre at 0.25 less half of 0.14 rests it
        // exactly on top, turned a little.
        model.Part(Shapes.Box, Palette.Yellow, new(-(size.X / 2) + 0.6f, 0.25f, (size.Z / 2) - 0.5f), new(0.7f, 0.14f, 0.55f), new(0, 12, 0));
        model.Part(Shapes.Cylinder, Palette.Orange, new((size.X / 2) - 0.5f, 0.06f, (size.Z / 2) - 0.4f), new(0.1f, 0.9f, 0.1f), new(0, 0, 90));
    }

    /// <summary>
    /// The tray's slab is 1.2 times as wide as size, so its sides are at 0.6 times size; that
    /// factor has to change here together with the slab in LunchTrays.
    /// </summary>
    private static void DressTray(SceneObject shuttle, float size, int index)
    {
        var rim = new Material(Tray.Darken(0.15f));
        foreach (var side in (int[])[-1, 1])
        {
            shuttle.Part(Shapes.Box, rim, new(side * size * 0.6f, 0.05f, 0), new(0.14f, 0.12f, size));
            shuttle.Part(Shapes.Box, rim, new(0, 0.05f, side * size / 2), new(size * 1.2f, 0.12f, 0.14f));
        }

        SchoolProps.Meal(shuttle, new Vector3(size * 0.35f, 0, size * 0.25f), index);
    }

    private static void LockerBank(Site site, Vector3 foot, float length, float height, int side)
    {
        var bank = site.Block(foot, new Vector3(0.9f, height, length), Locker);
        // The side towards the corridor, opposite to the wall's own, and 0.01 beyond the bank's
        // half depth so that the details show.
        var face = -side * 0.46f;
        var steel = new Material(Locker.Darken(0.25f)) { Gloss = 0.6f };
        bank.SceneObject.Part(Shapes.Box, SchoolTheme.Cream, Vector3.Up * 0.05f, new(1, 0.1f, length));
        // One door to a metre: a length of 6 gives centres from -2.5 to 2.5, with a seam half a
        // metre after each.
        for (var door = (-length / 2) + 0.5f; door < length / 2; door += 1)
        {
            bank.SceneObject.Part(Shapes.Box, steel, new(face, -height / 2, door + 0.5f), new(0.03f, height - 0.3f, 0.05f));
            bank.SceneObject.Part(Shapes.Box, SchoolTheme.Cream, new(face, -0.9f, door + 0.25f), new(0.04f, 0.3f, 0.08f));
            for (var slot = 0; slot < 3; slot++)
            {
                var vent = new Vector3(face, -0.3f - (slot * 0.15f), door);
                bank.SceneObject.Part(Shapes.Box, steel, vent, new(0.03f, 0.06f, 0.5f));
            }
        }
    }

    private static void WallBars(Site site, float z, float span, float height)
    {
        var wood = site.Theme.Paint(Wood);
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * span / 2;
            foreach (var rail in (float[])[-0.5f, 0.5f])
            {
                // From 1.2 m below the mats up to the beam: at a height of 9.6 the post is 10.8
                // long with its centre at 4.2.
                site.Root.Part(Shapes.Box, wood, new(x, (height / 2) - 0.6f, z + rail), new(0.22f, height + 1.2f, 0.22f));
            }

            // Rungs climb by 0.7 and stop below the beam. Turned by 90 degrees they lie along Z
            // and just span the metre between the two posts.
            for (var rung = -0.6f; rung < height; rung += 0.7f)
            {
                site.Root.Part(Shapes.Cylinder, wood, new(x, rung, z), new(0.12f, 1, 0.12f), new(90, 0, 0));
            }
        }

        // The beam passes through (0, height, z), the point from which RopeSwings hangs its rope.
        site.Strut(new Vector3(-span / 2, height, z), new Vector3(span / 2, height, z), 0.45f, Wood.Darken(0.2f));
    }
}
