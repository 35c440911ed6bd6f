/*
 * Builds the hide-and-seek cottage in code: floors, walls, loft, furniture and the points and area
 * that the mini-game reads. Template wraps Build, which makes each part under its own child of the
 * root. The room methods put fixed furniture in place and gather the props that hiders can become
 * in one shared list, which goes to the targets area once all four rooms are done. Bake is a
 * separate step that works out the walkable ground from a physics world, so the cottage's
 * colliders have to be in that world first. X runs east and Z north, with the origin where the
 * inner walls cross.
 */
using Trelk.Content.Art;
using Trelk.Engine.Navigation;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.MiniGames.HideNSeek;
using static Trelk.Content.Arenas.HideNSeek.CottagePalette;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>
/// A toy cottage of 40 × 40 m without a roof: a living room in the south-west, a kitchen in the south-east, a bedroom in
/// the north-west and a playroom with a loft in the north-east. Each room opens into its two neighbours through doorways.
/// </summary>
internal static class CottageMap
{
    /// <summary>
    /// Measured to the middle line of the outer walls, so their inner faces are at 19.8. Furniture
    /// and points have coordinates of their own and don't follow a change here.
    /// </summary>
    public const float Half = 20;
    /// <summary>
    /// Above a character's head, and low enough that the camera, high above and behind, looks over a wall that the player
    /// stands a metre in front of: a higher wall pulls the camera in to the player's head there.
    /// </summary>
    public const float WallHeight = 2.8f;
    /// <summary>
    /// The loft's deck, ramp, rails, jump, props and hide point all take their height from this.
    /// </summary>
    public const float LoftHeight = 1.6f;
    private const float Thickness = 0.4f;
    private const float DoorWidth = 3.2f;

    /// <summary>Tall enough that no jump from the furniture clears a wall; the camera looks through the part above the paint.</summary>
    private const float BarrierHeight = 9;

    /// <summary>The loft's floor, from its corner near the middle of the room to the corner of the house.</summary>
    public static readonly Vector3 LoftMin = new(9, LoftHeight, 11);
    public static readonly Vector3 LoftMax = new(Half, LoftHeight, Half);

    /// <summary>Where a jump off the loft's front edge begins, and where it lands.</summary>
    public static readonly Vector3 LinkStart = new(14.5f, LoftHeight, 11.4f);
    public static readonly Vector3 LinkEnd = new(14.5f, 0, 9.4f);

    public static Template Template { get; } = new("Cottage", Build);

    /// <summary>The walker that the ground is worked out for: the bots' agents, a little wider, so that they keep off the walls.</summary>
    public static NavMeshBuildSettings Walker { get; } = new(AgentRadius: 0.45f, AgentHeight: 1.8f, StepHeight: 0.45f, MaxSlope: 40, CellSize: 0.25f);

    /// <summary>The cottage's ground, from its floors, walls and furniture; characters and triggers are not in the way.</summary>
    public static NavMeshData Bake(PhysicsWorld physics) => NavMeshData.Bake(
        physics,
        Bounds.Between(new Vector3(-Half - 1, -1, -Half - 1), new Vector3(Half + 1, WallHeight + 1, Half + 1)),
        Walker,
        new QueryFilter(Layers.World));

    /// <summary>
    /// The order matters in two places: the points have to exist before FindPoints looks for them,
    /// and the rooms have to fill the list before the area takes it.
    /// </summary>
    private static void Build(SceneObject root)
    {
        var props = new List<TransformableObject>();
        Floors(root.AddChild("Floors"));
        Walls(root.AddChild("Walls"));
        Loft(root.AddChild("Loft"));
        LivingRoom(root.AddChild("LivingRoom"), props);
        Kitchen(root.AddChild("Kitchen"), props);
        Bedroom(root.AddChild("Bedroom"), props);
        Playroom(root.AddChild("Playroom"), props);

        var points = root.AddChild("Points").Add<HideNSeekMapPoints>();
        HidePoints(points.SceneObject);
        RunAwayPoints(points.SceneObject);
        points.FindPoints();

        var areaObject = root.AddChild("Area", new Vector3(0, WallHeight / 2, 0));
        // The initializer runs before the outer Add, so the trigger box is already on the object,
        // and known to the area, when the area is added. It covers the whole house from the floor
        // to the top of the walls.
        var area = areaObject.Add(new HideNSeekMapTargetsArea
        {
            collider = areaObject.Add(new BoxCollider { Size = new(2 * Half, WallHeight, 2 * Half), IsTrigger = true }),
        });
        area.SceneObject.Layer = Layer.IgnoreRaycast;
        // Takes the props in the order in which the room methods placed them.
        area.Fill(props);
        root.Add(new HideNSeekMap { Points = points, Area = area });
    }

    private static void Floors(SceneObject floors)
    {
        // The ground that carries everyone: its top is at Y = 0 and it reaches 1 m past the walls'
        // middle lines. The coverings drawn below have no colliders.
        floors.AddChild("Ground", new Vector3(0, -0.25f, 0)).Add(new BoxCollider { Size = new(2 * Half + 2, 0.5f, 2 * Half + 2) });
        // The walnut base ends at Y = 0, planks, tiles and carpets fill 0 to 0.02, and the rugs
        // 0.02 to 0.04. These layers keep the visible tops out of one plane, which would flicker.
        floors.Part(Shapes.Cube, Paint(Walnut), new(0, -0.1f, 0), new(2 * Half + 1.2f, 0.2f, 2 * Half + 1.2f)).CastsShadow = false;

        // Planks in the living room, running east.
        for (var row = 0; row < 10; row++)
        {
            var shade = row % 2 == 0 ? Oak : Oak.Lighten(0.08f);
            // Rows are 2 m apart and planks 1.96 m deep, so 4 cm of the dark base shows as a
            // joint. The ten rows run from -19 to -1.
            floors.Part(Shapes.Cube, Paint(shade, 0.3f), new(-Half / 2, 0.01f, -Half + 1 + (row * 2)), new(Half, 0.02f, 1.96f)).CastsShadow = false;
        }

        // Checkered tiles in the kitchen.
        for (var column = 0; column < 10; column++)
        {
            for (var row = 0; row < 10; row++)
            {
                var tile = (column + row) % 2 == 0 ? Tile : TileDark;
                // The same idea as the planks with a 2 cm joint: ten tiles of 1.98 m each way fill
                // the 20 m room.
                floors.Part(Shapes.Cube, Paint(tile, 0.5f), new(1 + (column * 2), 0.01f, -Half + 1 + (row * 2)), new(1.98f, 0.02f, 1.98f))
                    .CastsShadow = false;
            }
        }

        floors.Part(Shapes.Cube, Paint(Carpet, 0.05f), new(-Half / 2, 0.01f, Half / 2), new(Half, 0.02f, Half)).CastsShadow = false;
        floors.Part(Shapes.Cube, Paint(Honey, 0.3f), new(Half / 2, 0.01f, Half / 2), new(Half, 0.02f, Half)).CastsShadow = false;
        floors.Part(Shapes.Cylinder, Paint(Lemon, 0.05f), new(-Half / 2, 0.03f, Half / 2), new(9, 0.02f, 7)).CastsShadow = false;
        floors.Part(Shapes.Cylinder, Paint(Sky, 0.05f), new(-Half / 2, 0.03f, -Half / 2), new(8, 0.02f, 6)).CastsShadow = false;
    }

    private static void Walls(SceneObject walls)
    {
        // The outside, each side with a row of windows onto the garden.
        Wall(walls, new(-Half, 0, -Half), new(Half, 0, -Half), Peach, Mint, doors: [], windows: [-14, -6, 6, 14]);
        // No window above the loft, which begins at X = 9 here and at Z = 11 on the east wall.
        Wall(walls, new(-Half, 0, Half), new(Half, 0, Half), Lilac, Sky, doors: [], windows: [-14, -6, 6]);
        Wall(walls, new(-Half, 0, -Half), new(-Half, 0, Half), Peach, Lilac, doors: [], windows: [-10, 10]);
        Wall(walls, new(Half, 0, -Half), new(Half, 0, Half), Mint, Sky, doors: [], windows: [-10, 4]);

        // Inside, a cross of walls with a doorway into each neighbour.
        Wall(walls, new(0, 0, -Half), new(0, 0, Half), Peach, Mint, doors: [-10, 6], windows: []);
        Wall(walls, new(-Half, 0, 0), new(Half, 0, 0), Peach, Lilac, doors: [-10, 8], windows: []);
    }

    /// <summary>
    /// A straight wall along X or Z, painted one colour on its low side and another on its high side, with door gaps and
    /// windows centred on the given distances along it from its middle.
    /// </summary>
    private static void Wall(SceneObject walls, Vector3 from, Vector3 to, Color lowSide, Color highSide, float[] doors, float[] windows)
    {
        // From here on only the direction counts, not which end came first: offsets always grow
        // towards +X or +Z. The wall has to be parallel to one of the axes.
        var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Z - from.Z);
        var middle = (from + to) / 2;
        // Half a thickness more at each end, so that walls meeting at a corner overlap and leave
        // no notch.
        var length = Vector3.Distance(from, to) + Thickness;
        Vector3 Along(float offset, float height) => middle + (alongX ? new Vector3(offset, height, 0) : new Vector3(0, height, offset));
        Vector3 Sized(float run, float height, float depth) => alongX ? new Vector3(run, height, depth) : new Vector3(depth, height, run);

        var cuts = new List<(float Start, float End)>();
        foreach (var door in doors)
        {
            cuts.Add((door - (DoorWidth / 2), door + (DoorWidth / 2)));
        }

        // The loop below goes along the wall once, each piece starting where the last gap ended,
        // so the gaps have to be in order. They must also not overlap or reach past the wall's
        // ends, or a piece would get a negative length.
        cuts.Sort();
        var start = -length / 2;
        var pieces = new List<(float Start, float End)>();
        foreach (var (cutStart, cutEnd) in cuts)
        {
            pieces.Add((start, cutStart));
            start = cutEnd;
        }

        // What is left after the last door, or the whole wall if there are none. Doors at -10 and
        // 6 in a 40.4 m wall give -20.2 to -11.6, -8.4 to 4.4 and 7.6 to 20.2.
        pieces.Add((start, length / 2));
        var wall = walls.AddChild("Wall");
        foreach (var (pieceStart, pieceEnd) in pieces)
        {
            var run = pieceEnd - pieceStart;
            var centre = (pieceStart + pieceEnd) / 2;
            // One unbroken box: the window openings exist only in the drawing, so nobody can climb
            // through them.
            wall.AddChild("Solid", Along(centre, WallHeight / 2)).Add(new BoxCollider { Size = Sized(run, WallHeight, Thickness) });
            var barrier = wall.AddChild("Barrier", Along(centre, (WallHeight + BarrierHeight) / 2));
            // A layer of its own, apart from the solid wall below, so that the camera can see
            // through this part.
            barrier.Layer = Layer.IgnoreRaycast;
            barrier.Add(new BoxCollider { Size = Sized(run, BarrierHeight - WallHeight, Thickness) });
            Coat(wall, Along(centre, 0), run, lowSide, highSide, alongX, windows, pieceStart, pieceEnd);
        }

        foreach (var door in doors)
        {
            // Each doorway open to the sky, with posts either side: a lintel over it would hide whoever passes under it
            // from the camera above and behind.
            var over = wall.AddChild("Barrier", Along(door, (WallHeight + BarrierHeight) / 2));
            over.Layer = Layer.IgnoreRaycast;
            over.Add(new BoxCollider { Size = Sized(DoorWidth, BarrierHeight - WallHeight, Thickness) });
            foreach (var side in (int[])[-1, 1])
            {
                // Drawn only: each post covers 0.1 m of the opening, but the passage keeps its
                // full 3.2 m.
                wall.Part(Shapes.Box, Paint(Cream), Along(door + (side * DoorWidth / 2), WallHeight / 2), Sized(0.2f, WallHeight, Thickness + 0.1f));
            }
        }
    }

    /// <summary>The look of one solid stretch of wall: two coats of paint, a skirting, a cap and window openings.</summary>
    private static void Coat(
        SceneObject wall, Vector3 foot, float run, Color lowSide, Color highSide, bool alongX, float[] windows, float start, float end)
    {
        Vector3 Sized(float length, float height, float depth) => alongX ? new Vector3(length, height, depth) : new Vector3(depth, height, length);
        Vector3 Offset(float along, float height, float across) => alongX ? new Vector3(along, height, across) : new Vector3(across, height, along);
        // Windows, start and end are measured from the wall's middle, but parts are placed from
        // foot, the middle of this piece. Hence the centre taken away from each of them below.
        var centre = (start + end) / 2;
        const float Sill = 1.0f;
        const float Head = 2.3f;
        const float Pane = 2.4f;

        // The wall is drawn in bands, so that a window leaves an opening onto the garden.
        var openings = new List<float>();
        // Every piece is given all of the wall's windows and keeps those that fit with 0.3 m to
        // spare. One that is nearer than 1.5 m to an end of the piece, or lies across a doorway,
        // is left out.
        foreach (var window in windows)
        {
            if (window - (Pane / 2) > start + 0.3f && window + (Pane / 2) < end - 0.3f)
            {
                openings.Add(window);
            }
        }

        foreach (var (side, color) in ((float, Color)[])[(-1, lowSide), (1, highSide)])
        {
            var face = Paint(color, 0.15f);
            // Each coat fills 0.01 to 0.2 m from the wall's middle, so its face is flush with the
            // collider and the two colours never touch.
            var depth = (Thickness / 2) - 0.01f;
            var across = side * ((Thickness / 4) + 0.005f);
            // Below the sill and above the head the coat runs unbroken; only the strip between 1.0
            // and 2.3 m is cut for windows.
            wall.Part(Shapes.Cube, face, foot + Offset(0, Sill / 2, across), Sized(run, Sill, depth));
            wall.Part(Shapes.Cube, face, foot + Offset(0, (Head + WallHeight) / 2, across), Sized(run, WallHeight - Head, depth));
            var from = start;
            // Draws the strip up to each window, then goes on from its far side. Windows are not
            // sorted as doors are, so they have to be listed in rising order. At -14, -6, 6 and 14
            // they leave strips from -20.2 to -15.2, -12.8 to -7.2, -4.8 to 4.8, 7.2 to 12.8 and
            // 15.2 to 20.2.
            foreach (var window in openings)
            {
                Band(wall, face, foot, from - centre, window - (Pane / 2) - centre, across, depth, Sill, Head, alongX);
                from = window + (Pane / 2);
            }

            Band(wall, face, foot, from - centre, end - centre, across, depth, Sill, Head, alongX);
            // The skirting is sunk 1 cm into the coat and stands out 5 cm from it.
            wall.Part(Shapes.Cube, Paint(color.Darken(0.25f)), foot + Offset(0, 0.15f, side * ((Thickness / 2) + 0.02f)), Sized(run, 0.3f, 0.06f));
        }

        // The cap begins 1 cm below the wall's top, which hides the seam, and overhangs each face
        // by 8 cm.
        wall.Part(Shapes.Box, Paint(Cream, 0.4f), foot + Offset(0, WallHeight + 0.08f, 0), Sized(run + 0.02f, 0.18f, Thickness + 0.16f));
        foreach (var window in openings)
        {
            var at = foot + Offset(window - centre, 0, 0);
            // The frame: a sill, a head and an upright in the middle. They go through the whole
            // wall, so one set serves both sides.
            wall.Part(Shapes.Box, Paint(Cream, 0.4f), at + Offset(0, Sill, 0), Sized(Pane + 0.3f, 0.14f, Thickness + 0.2f));
            wall.Part(Shapes.Box, Paint(Cream, 0.4f), at + Offset(0, Head, 0), Sized(Pane + 0.3f, 0.14f, Thickness + 0.1f));
            wall.Part(Shapes.Box, Paint(Cream, 0.4f), at + Offset(0, (Sill + Head) / 2, 0), Sized(0.1f, Head - Sill, 0.1f));
        }
    }

    private static void Band(
        SceneObject wall, Material face, Vector3 foot, float from, float to, float across, float depth, float sill, float head, bool alongX)
    {
        // Windows that touch leave a strip of no width, and ones that overlap a negative one;
        // neither is drawn.
        if (to - from < 0.01f)
        {
            return;
        }

        var along = (from + to) / 2;
        var at = foot + (alongX ? new Vector3(along, (sill + head) / 2, across) : new Vector3(across, (sill + head) / 2, along));
        var size = alongX ? new Vector3(to - from, head - sill, depth) : new Vector3(depth, head - sill, to - from);
        wall.Part(Shapes.Cube, face, at, size);
    }

    /// <summary>A raised floor in the playroom's corner, reached by a ramp along the east wall, with a jump off its front.</summary>
    private static void Loft(SceneObject loft)
    {
        var size = LoftMax - LoftMin;
        var centre = new Vector3((LoftMin.X + LoftMax.X) / 2, LoftHeight / 2, (LoftMin.Z + LoftMax.Z) / 2);
        // A solid block from the floor up, so there is no space under the loft.
        loft.AddChild("Deck", centre).Add(new BoxCollider { Size = new(size.X, LoftHeight, size.Z) });
        loft.Part(Shapes.Box, Paint(Oak), centre, new(size.X, LoftHeight, size.Z));
        loft.Part(Shapes.Cube, Paint(Apricot, 0.2f), new(centre.X, LoftHeight + 0.01f, centre.Z), new(size.X - 0.4f, 0.02f, size.Z - 0.4f));

        // The ramp climbs northwards against the loft's west side.
        const float RampLength = 6;
        const float RampWidth = 2.4f;
        // 1.6 m over 6 m gives about 14.9°, and a sloping length of about 6.21 m. The ramp is made
        // that long, so that once tilted it covers the full 6 m of floor.
        var rise = MathF.Atan2(LoftHeight, RampLength) * Scalar.ToDegrees;
        // Lies from X = 6.6 to 9 and Z = 13.8 to 19.8, ending at the north wall's inner face. Its
        // side touches the deck, so a walker climbs north and then steps off to the east.
        var rampCentre = new Vector3(LoftMin.X - (RampWidth / 2), LoftHeight / 2, LoftMax.Z - 0.2f - (RampLength / 2));
        var slope = MathF.Sqrt((RampLength * RampLength) + (LoftHeight * LoftHeight));
        var ramp = loft.AddChild("Ramp", rampCentre);
        // The negative pitch raises the north end.
        ramp.Transform.LocalEulerAngles = new Vector3(-rise, 0, 0);
        ramp.Add(new BoxCollider { Size = new(RampWidth, 0.2f, slope) });
        ramp.Part(Shapes.Box, Paint(Lemon, 0.4f), default, new(RampWidth, 0.2f, slope));
        loft.AddChild("Landing", new Vector3(LoftMin.X - (RampWidth / 2), LoftHeight / 2, LoftMax.Z - 0.1f))
            .Add(new BoxCollider { Size = new(RampWidth, LoftHeight, 0.2f) });

        // A rail along the front, with a gap where the jump goes.
        foreach (var (from, to) in ((float, float)[])[(LoftMin.X, LinkStart.X - 1.5f), (LinkStart.X + 1.5f, LoftMax.X)])
        {
            var length = to - from;
            var at = new Vector3((from + to) / 2, LoftHeight + 0.45f, LoftMin.Z + 0.1f);
            // The collider is a full 0.9 m panel, so nobody slips between the posts that are
            // drawn.
            loft.AddChild("Rail", at).Add(new BoxCollider { Size = new(length, 0.9f, 0.2f) });
            loft.Part(Shapes.Box, Paint(Cherry, 0.5f), at + new Vector3(0, 0.4f, 0), new(length, 0.14f, 0.2f));
            // Posts 0.8 m apart from the rail's west end: the first rail has them at 9.1, 9.9,
            // 10.7, 11.5 and 12.3.
            for (var post = from + 0.1f; post < to; post += 0.8f)
            {
                loft.Part(Shapes.Cylinder, Paint(Cream), new(post, LoftHeight + 0.4f, LoftMin.Z + 0.1f), new(0.1f, 0.8f, 0.1f));
            }
        }

        // One way only: bots may jump down here but have to come back up by the ramp. The points
        // are in the loft's space, which is the cottage's own, as the Loft object has no offset.
        loft.AddChild("Jump").Add(new NavMeshLink { startPoint = LinkStart, endPoint = LinkEnd, width = 1.5f, bidirectional = false });
    }

    private static void LivingRoom(SceneObject room, List<TransformableObject> props)
    {
        Fixed(room, "TvStand", new(-10, 0, -19.2f), new(5, 0.9f, 1.2f), Walnut, top: Cream);
        // Part takes a centre where Fixed takes a foot: 1.7 with a height of 1.6 sets the
        // television's lower edge at 0.9, the stand's height.
        room.Part(Shapes.Box, Paint(Color.Hex(0x2B2F5A), 0.7f), new(-10, 1.7f, -19.3f), new(3.6f, 1.6f, 0.2f));
        // In front of the case by 1 to 3 cm, so that the picture isn't buried in it.
        room.Part(Shapes.Cube, new Material(Sky) { Emission = 0.5f }, new(-10, 1.7f, -19.18f), new(3.3f, 1.35f, 0.02f));
        Fixed(room, "Bookshelf", new(-19.2f, 0, -4), new(1.2f, 2.6f, 4), Walnut, top: Honey);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            for (var book = 0; book < 6; book++)
            {
                // Adding the shelf's number moves the colours on by one book a shelf, so they run
                // in diagonals and not in columns.
                var color = Palette.Rainbow[(shelf + book) % Palette.Rainbow.Count];
                room.Part(Shapes.Box, Paint(color, 0.3f), new(-18.5f, 0.45f + (shelf * 0.6f), -5.6f + (book * 0.6f)), new(0.5f, 0.45f, 0.3f));
            }
        }

        Place(room, props, Furniture.Sofa, new(-10, 0, -12), 180);
        Place(room, props, Furniture.Armchair, new(-15, 0, -14), 135);
        Place(room, props, Furniture.Armchair, new(-5, 0, -14), -135);
        Place(room, props, Furniture.SideTable, new(-12.8f, 0, -11.6f), 0);
        Place(room, props, Furniture.FloorLamp, new(-18.5f, 0, -18.5f), 0);
        Place(room, props, Furniture.Plant, new(-1.6f, 0, -18.4f), 0);
        Place(room, props, Furniture.Clock, new(-18.8f, 0, -10), 90);
        Place(room, props, Furniture.Vase, new(-1.5f, 0, -2), 0);
    }

    private static void Kitchen(SceneObject room, List<TransformableObject> props)
    {
        Fixed(room, "Counter", new(10, 0, -19.1f), new(12, 1.0f, 1.4f), Cream, top: TileDark);
        Fixed(room, "Fridge", new(18.9f, 0, -17), new(1.6f, 2.6f, 1.6f), Cream, top: Cream);
        room.Part(Shapes.Box, Paint(Brass, 0.7f), new(18.0f, 1.5f, -16.3f), new(0.1f, 0.8f, 0.1f));
        // Stands inside the counter's west end, and is 5 cm taller so that its own top shows above
        // the counter's.
        Fixed(room, "Stove", new(5, 0, -19.1f), new(2, 1.05f, 1.4f), Color.Hex(0x5B6AD8), top: Color.Hex(0x2B2F5A));
        Fixed(room, "Table", new(10, 0, -9), new(5, 0.9f, 2.6f), Oak, top: Cherry);
        // The table reaches from Z = -10.3 to -7.7; the chairs stand in pairs to its south and
        // north, the northern ones turned half round.
        Place(room, props, Furniture.Chair, new(8, 0, -11), 0);
        Place(room, props, Furniture.Chair, new(12, 0, -11), 0);
        Place(room, props, Furniture.Chair, new(8, 0, -7), 180);
        Place(room, props, Furniture.Chair, new(12, 0, -7), 180);
        Place(room, props, Furniture.Barrel, new(18.5f, 0, -2), 0);
        Place(room, props, Furniture.Barrel, new(17.2f, 0, -1.4f), 40);
        Place(room, props, Furniture.Bucket, new(2, 0, -17.5f), 0);
        Place(room, props, Furniture.Stool, new(15, 0, -16.8f), 0);
        Place(room, props, Furniture.Plant, new(18.4f, 0, -10), 0);
    }

    private static void Bedroom(SceneObject room, List<TransformableObject> props)
    {
        Fixed(room, "Bed", new(-15, 0, 16.5f), new(4.5f, 0.8f, 6), Walnut, top: Cream);
        room.Part(Shapes.RoundedBox, Paint(Cherry, 0.15f), new(-15, 0.95f, 15.5f), new(4.3f, 0.3f, 3.6f));
        room.Part(Shapes.RoundedBox, Paint(Color.White, 0.1f), new(-15, 1.0f, 18.6f), new(3, 0.4f, 1));
        // At 3 m it is taller than the 2.8 m wall behind it, so here the barrier above the wall is
        // what keeps a climber in.
        Fixed(room, "Wardrobe", new(-3, 0, 19), new(4, 3, 1.6f), Lilac.Darken(0.2f), top: Lilac);
        room.Part(Shapes.Box, Paint(Lilac.Lighten(0.2f)), new(-3, 1.5f, 18.15f), new(0.08f, 2.6f, 0.06f));
        Fixed(room, "ToyChest", new(-19, 0, 5), new(1.6f, 0.9f, 2.6f), Apricot, top: Lemon);
        Place(room, props, Furniture.FloorLamp, new(-18.5f, 0, 12), 0);
        Place(room, props, Furniture.SideTable, new(-11.6f, 0, 18.6f), 0);
        Place(room, props, Furniture.Crate, new(-7, 0, 18.5f), 15);
        Place(room, props, Furniture.Armchair, new(-6, 0, 6), -60);
        Place(room, props, Furniture.Vase, new(-18.5f, 0, 1.6f), 0);
        Place(room, props, Furniture.ToyBlocks, new(-12, 0, 4), 20);
        Place(room, props, Furniture.Clock, new(-1.2f, 0, 14), -90);
    }

    private static void Playroom(SceneObject room, List<TransformableObject> props)
    {
        Fixed(room, "Slide", new(4, 0, 18.6f), new(3, 1.2f, 2.2f), Cherry, top: Lemon);
        Place(room, props, Furniture.Crate, new(14, 0, 2), 0);
        Place(room, props, Furniture.Crate, new(15.2f, 0, 2.4f), 30);
        Place(room, props, Furniture.ToyBlocks, new(6, 0, 5), 0);
        Place(room, props, Furniture.Stool, new(2.5f, 0, 9), 0);
        Place(room, props, Furniture.Barrel, new(18.6f, 0, 7), 0);
        Place(room, props, Furniture.Plant, new(1.8f, 0, 1.8f), 0);
        Place(room, props, Furniture.Bucket, new(10, 0, 8), 0);
        // This and the next two stand on the loft. Their X and Z are written out, so they have to
        // be moved by hand if the loft's corners change.
        Place(room, props, Furniture.Chair, new(17, LoftHeight, 17), -135);
        Place(room, props, Furniture.Crate, new(12, LoftHeight, 18.6f), 0);
        Place(room, props, Furniture.FloorLamp, new(19, LoftHeight, 13), 0);
    }

    private static void HidePoints(SceneObject points)
    {
        // Four each for the living room, kitchen and bedroom, then three for the playroom, the
        // first of them up on the loft. Keep them clear of furniture when either is moved, as
        // nothing here checks for it.
        Vector3[] spots =
        [
            new(-17, 0, -17), new(-8, 0, -13.6f), new(-2, 0, -10), new(-16.5f, 0, -6),
            new(3, 0, -15), new(16.5f, 0, -14), new(10, 0, -4), new(17, 0, -4),
            new(-17, 0, 10), new(-9, 0, 17.5f), new(-4, 0, 10), new(-17, 0, 3),
            new(16, LoftHeight, 16), new(7, 0, 13), new(17, 0, 4),
        ];
        foreach (var spot in spots)
        {
            points.AddChild("HidePoint", spot).Add<HideNSeekMapHidePoint>();
        }
    }

    private static void RunAwayPoints(SceneObject points)
    {
        // All at floor level, with at least one in each room.
        Vector3[] spots = [new(-10, 0, -5), new(10, 0, -14), new(-10, 0, 10), new(8, 0, 14), new(-4, 0, -17), new(15, 0, -7)];
        foreach (var spot in spots)
        {
            points.AddChild("RunAwayPoint", spot).Add<HideNSeekRunAwayPoint>();
        }
    }

    /// <summary>Furniture that nobody can turn into, standing on <paramref name="foot"/>.</summary>
    private static void Fixed(SceneObject room, string name, Vector3 foot, Vector3 size, Color body, Color top)
    {
        // Raised by half its height, because the box is centred on its object while the caller
        // gives the point on the floor.
        var item = room.AddChild(name, foot + (Vector3.Up * size.Y / 2));
        item.Add(new BoxCollider { Size = size });
        item.Part(Shapes.Box, Paint(body, 0.3f), default, size);
        // The top slab hangs over by 5 cm on each side and ends 9 cm above the body. The collider
        // covers the body alone, so whoever stands on it sinks that far into the slab.
        item.Part(Shapes.Box, Paint(top, 0.4f), new(0, (size.Y / 2) + 0.04f, 0), new(size.X + 0.1f, 0.1f, size.Z + 0.1f));
    }

    /// <summary>A prop that hiders can turn into, with a hull round its box.</summary>
    private static void Place(SceneObject room, List<TransformableObject> props, PropKind kind, Vector3 foot, float yaw)
    {
        var prop = room.Group(kind.Name, foot, yaw);
        var half = kind.Size / 2;
        List<Vector3> corners = [];
        foreach (var x in (float[])[-half.X, half.X])
        {
            foreach (var y in (float[])[0, kind.Size.Y])
            {
                foreach (var z in (float[])[-half.Z, half.Z])
                {
                    corners.Add(new Vector3(x, y, z));
                }
            }
        }

        prop.Add(new ConvexCollider { Points = corners });
        // The look goes in a child of its own and has no part in the hull, so the kind's Size has
        // to match what its Build draws.
        kind.Build(prop.AddChild("Look"));
        // The kind's template is set before the component is added to the prop, and the same
        // component then joins the list for the targets area.
        props.Add(prop.Add(new TransformableObject { propTemplate = kind.Template }));
    }
}
