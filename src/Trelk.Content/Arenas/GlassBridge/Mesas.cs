/*
 * Builds the ground at both ends of the glass bridge, and mesas, cacti and a trophy as scenery.
 * StartDeck and FinishDeck turn the layout's bridge edges into the stage's own coordinates, lay a
 * deck up to the edge and set a mesa under its far part. Cacti and, at the finish, the trophy are
 * children of that mesa, so it has to be made first. What can be stood on is the deck's box and
 * the cylinder that Cliff adds on request; the other shapes are only drawn.
 */
using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.GlassBridge.BridgePalette;

namespace Trelk.Content.Arenas.GlassBridge;

/// <summary>Flat-topped hills of striped rock that rise out of the clouds, and the decks at either end of the bridge.</summary>
internal static class Mesas
{
    private const float DeckThickness = 0.8f;

    /// <summary>A step below the decks, so that the two tops never share a plane.</summary>
    private const float TopBelowDeck = 0.3f;

    private const float CliffRadius = 13;
    private const float DeckLength = 12;

    /// <summary>
    /// Cliff takes these in order from the top down. There are five colours against three band
    /// heights, so a pair of colour and height returns only after 15 bands.
    /// </summary>
    private static readonly Color[] Bands = [Coral, Apricot, Sandstone, Terracotta, Peach];

    public static void StartDeck(SceneObject stage, BridgeLayout layout)
    {
        // Taking away the stage's Z gives the edge in stage coordinates, so the deck meets the
        // bridge wherever the stage stands along Z. This counts on a stage that is neither turned
        // nor scaled.
        var edge = layout.StartEdge - stage.Transform.Position.Z;
        Deck(stage, layout.Width + 4, from: edge - DeckLength, to: edge);
        // The centre lies the radius plus 3 m behind the edge, so the mesa stops about 3 m short
        // of the bridge and runs under the rear 9 m of the 12 m deck. With X at 0 the mesa has no
        // yaw, so the bearings below are the stage's own.
        var cliff = Cliff(stage, new Vector3(0, -TopBelowDeck, edge - CliffRadius - 3), CliffRadius, depth: 40, withCollider: true);
        // A constant seed puts the same cacti in the same places on each build.
        Cacti(cliff, CliffRadius, new RandomSource(3), count: 4, bearings: (110, 250));
    }

    public static void FinishDeck(SceneObject stage, BridgeLayout layout)
    {
        var edge = layout.FinishEdge - stage.Transform.Position.Z;
        Deck(stage, layout.Width + 6, from: edge, to: edge + DeckLength);
        var cliff = Cliff(stage, new Vector3(0, -TopBelowDeck, edge + CliffRadius + 3), CliffRadius, depth: 40, withCollider: true);
        Cacti(cliff, CliffRadius, new RandomSource(4), count: 4, bearings: (-70, 70));
        // The offset is from the middle of the mesa's top, not from the deck: Y = 0 here is 0.3 m
        // below the deck's surface.
        Trophy(cliff, new Vector3(-CliffRadius * 0.62f, 0, CliffRadius * 0.3f));
        // Placed from the stage's origin, not from the edge: if the stage moves along Z, the gate
        // goes with it while the deck keeps to the layout. It is 2 m narrower than the deck, so
        // each post stands 1 m in from the side.
        Gate(stage, new Vector3(0, 0, 3), layout.Width + 4, Coral);
    }

    /// <summary>A mesa whose top is at <paramref name="at"/>; it reaches down past the clouds.</summary>
    public static SceneObject Cliff(SceneObject parent, Vector3 at, float radius, float depth, bool withCollider = false)
    {
        // The yaw comes from X, so mesas at different X show different faces without a random
        // source.
        var mesa = parent.Group("Mesa", at, yaw: at.X * 7);
        var top = new Material(Sandstone) { Gloss = 0.05f, Emission = 0.12f };
        mesa.Part(Shapes.Prism(10), top, Vector3.Down * 0.5f, new(radius * 2, 1, radius * 2)).Bevel = 0.35f;
        var band = 0;
        // Each pass draws one band and moves y to its foot; the top slab has already filled 0 to
        // -1. Heights run 2.2, 3.1, 4.0 and repeat. Only a band's top is tested against the depth,
        // so the last may reach past it: for 40, the thirteenth starts at -38.2 and ends at -40.4.
        for (var (y, width) = (-1f, radius * 2 * 0.98f); y > -depth; band++)
        {
            var height = 2.2f + (band % 3 * 0.9f);
            var rock = new Material(Bands[band % Bands.Length]) { Gloss = 0.05f, Emission = 0.1f };
            mesa.Part(Shapes.Prism(10), rock, Vector3.Up * (y - (height / 2)), new(width, height, width), Vector3.Up * (band * 9))
                .Bevel = 0.4f;
            (y, width) = (y - height, width * (band % 2 == 0 ? 0.97f : 1.02f));
        }

        if (withCollider)
        {
            // Hangs from the mesa's top down to the depth. It is 5% narrower than the top slab, so
            // for a radius of 13 the support ends at 12.35.
            mesa.Add(new CylinderCollider { Radius = radius * 0.95f, Height = depth, Center = Vector3.Down * depth / 2 });
        }

        return mesa;
    }

    /// <summary>A few cacti on a mesa's top, clear of a circle in its middle, between two bearings.</summary>
    public static void Cacti(SceneObject top, float radius, RandomSource random, int count, (float From, float To)? bearings = null)
    {
        var (from, to) = bearings ?? (0, 360);
        for (var index = 0; index < count; index++)
        {
            // Three numbers are drawn for each cactus, in the order bearing, distance, scale;
            // another draw in between would change all the cacti after it. For a radius of 13 they
            // stand 5.85 to 11.05 m from the middle.
            var at = Modelling.Around(random.Range(from, to), random.Range(radius * 0.45f, radius * 0.85f));
            Cactus(top, at, random.Range(0.8f, 1.4f));
        }
    }

    /// <summary>A golden cup, 5 m tall, for the eye only.</summary>
    public static SceneObject Trophy(SceneObject parent, Vector3 at)
    {
        // The parts below are measured before the 0.8 scale: the star's tip at 6.95 ends up 5.56 m
        // above the foot.
        var trophy = parent.Group("Trophy", at, scale: 0.8f).Spinning(Vector3.Up * 20);
        var gold = new Material(Palette.Yellow) { Gloss = 0.9f, Emission = 0.3f };
        var rim = new Material(Palette.Orange) { Gloss = 0.8f, Emission = 0.25f };
        trophy.Part(Shapes.Box, rim, new(0, 0.5f, 0), new(3, 1, 3));
        trophy.Part(Shapes.Cylinder, gold, new(0, 1.9f, 0), new(0.7f, 1.8f, 0.7f));
        trophy.Part(Shapes.Hemisphere, gold, new(0, 4.6f, 0), new(3.4f, 2.6f, 3.4f), new(180, 0, 0));
        trophy.Part(Shapes.Cylinder, rim, new(0, 4.6f, 0), new(3.5f, 0.25f, 3.5f));
        foreach (var side in (int[])[-1, 1])
        {
            trophy.Part(Shapes.Torus, gold, new(side * 1.8f, 4, 0), new(1.3f, 1.3f, 0.3f), new(90, 0, 0));
        }

        trophy.Part(Shapes.Star, new Material(Palette.Cream) { Emission = 0.5f }, new(0, 6.3f, 0), new(1.3f, 1.3f, 0.3f));
        return trophy;
    }

    public static SceneObject Cactus(SceneObject parent, Vector3 at, float scale)
    {
        var cactus = parent.Group("Cactus", at, yaw: at.X * 40, scale: scale);
        // The colour needs its class name, because plain Cactus would mean this class's method.
        var green = new Material(BridgePalette.Cactus) { Gloss = 0.2f, Emission = 0.12f };
        cactus.Part(Shapes.Capsule, green, new(0, 1.3f, 0), new(0.8f, 2.6f, 0.8f));
        cactus.Part(Shapes.Capsule, green, new(0.55f, 1.5f, 0), new(0.45f, 1.3f, 0.45f), Vector3.Forward * -50);
        cactus.Part(Shapes.Capsule, green, new(-0.5f, 1.9f, 0), new(0.4f, 1, 0.4f), Vector3.Forward * 45);
        cactus.Part(Shapes.Sphere, Rose, new(0, 2.65f, 0), new(0.35f));
        return cactus;
    }

    private static void Deck(SceneObject stage, float width, float from, float to)
    {
        const int Boards = 6;
        var length = to - from;
        // Lowered by half its thickness, so that the collider's top is at Y = 0, the height that
        // the mesa and gate are set against.
        var deck = stage.AddChild("Deck", new Vector3(0, -DeckThickness / 2, (from + to) / 2));
        deck.Add(new BoxCollider { Size = new(width, DeckThickness, length) });
        deck.Part(Shapes.Box, new Material(Steel) { Gloss = 0.5f, Emission = 0.15f }, default, new(width, DeckThickness, length));
        Material[] boards = [new(Palette.Cream) { Gloss = 0.2f, Emission = 0.15f }, new(Sandstone) { Emission = 0.12f }];
        // Each board is 0.15 m shorter than its share of the deck and 0.6 m narrower than the
        // whole, so the steel shows as gaps and as a border. They stand 0.05 m above the collider,
        // which alone carries weight.
        var board = new Vector3(width - 0.6f, DeckThickness, (length / Boards) - 0.15f);
        for (var index = 0; index < Boards; index++)
        {
            // Centres the boards on the deck: for a length of 12 they lie at -5, -3, -1, 1, 3 and
            // 5.
            var z = ((index + 0.5f) * length / Boards) - (length / 2);
            deck.Part(Shapes.Box, boards[index % 2], new(0, 0.05f, z), board);
        }
    }

    /// <summary>Two posts and a chequered banner high across the way.</summary>
    private static void Gate(SceneObject stage, Vector3 at, float width, Color color)
    {
        const float Height = 7.2f;
        const int Squares = 12;
        var gate = stage.Group("FinishGate", at);
        var paint = Inflatables(color);
        var knob = new Material(Palette.Yellow) { Emission = 0.4f };
        foreach (var side in (int[])[-1, 1])
        {
            gate.Part(Shapes.Cylinder, paint, new(side * width / 2, Height / 2, 0), new(0.7f, Height, 0.7f));
            gate.Part(Shapes.Sphere, knob, new(side * width / 2, Height + 0.4f, 0), new(0.9f));
        }

        gate.Part(Shapes.Box, paint, new(0, Height - 0.3f, 0), new(width, 0.5f, 0.5f));
        var (light, dark) = (new Material(Palette.Cream) { Emission = 0.3f }, new Material(Palette.Ink) { Emission = 0.1f });
        var span = width - 1.5f;
        var square = new Vector3(span / Squares, 0.5f, 0.12f);
        for (var column = 0; column < Squares; column++)
        {
            for (var line = 0; line < 2; line++)
            {
                // The middle of a column, as a share of the span from -0.5 to 0.5. For a span of
                // 12 the columns run from -5.5 to 5.5.
                var x = (((column + 0.5f) / Squares) - 0.5f) * span;
                var material = (column + line) % 2 == 0 ? light : dark;
                // The two lines fill 5.65 to 6.65 m, so the banner hangs right under the beam,
                // whose lower side is at 6.65.
                gate.Part(Shapes.Cube, material, new(x, Height - 0.8f - (line * 0.5f), 0), square);
            }
        }
    }

    private static Material Inflatables(Color color) => new(color) { Gloss = 0.6f, Emission = 0.15f };
}
