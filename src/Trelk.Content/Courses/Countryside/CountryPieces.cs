using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Courses.Countryside.CountryTheme;

namespace Trelk.Content.Courses.Countryside;

/// <summary>
/// The bicycle's pieces: dirt lanes that bend, bank and climb, kickers between hay bales, a row of whoops and a narrow
/// boardwalk. Every floor that slopes is marked, so that the bike follows its pitch.
/// </summary>
internal static class CountryPieces
{
    private const float LaneWidth = 7;

    /// <summary>A dirt lane.</summary>
    /// <param name="bend">Degrees to the right over its whole length.</param>
    /// <param name="berm">Degrees by which a bank rises along the outside of a bend, to catch a bike that runs wide.</param>
    /// <param name="rise">Metres up (or down, if negative) from end to end.</param>
    public static Piece Lane(float length, float bend = 0, float berm = 0, float rise = 0, float width = LaneWidth) => site =>
    {
        var segments = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(bend) / 10));
        var (at, heading) = (Vector3.Zero, 0f);
        var stride = length / segments;
        var outside = MathF.Sign(bend);
        for (var segment = 0; segment < segments; segment++)
        {
            var turn = bend / segments;
            var next = at + Around(heading + (turn / 2), stride) + (Vector3.Up * rise / segments);

            // Each piece of a bend reaches a little past its ends, so that no wedge opens between them.
            var overlap = Around(heading + (turn / 2), (width / 2 * MathF.Abs(MathF.Tan(turn * Scalar.ToRadians / 2))) + 0.05f);
            var (from, to) = segments > 1 ? (at - overlap, next + overlap) : (at, next);
            var floor = site.Path(from, to, width);
            if (rise != 0)
            {
                floor.SceneObject.Add<InclindedSurface>();
            }

            if (berm > 0)
            {
                Berm(site, floor, berm, outside: -outside);
            }

            site.Walk(site.At(next), leeway: width / 4);
            (at, heading) = (next, heading + turn);
        }

        site.Exit(at, heading);
    };

    /// <summary>A ramp up to a lip between hay bales, a ditch, and a landing at the ramp's foot.</summary>
    public static Piece Kicker(float gap = 3, float rise = 1.2f, float run = 8, float width = 6) => site =>
    {
        var lip = new Vector3(0, rise, run);
        var ramp = site.Path(Vector3.Zero, lip, width, Sunflower);
        ramp.SceneObject.Add<InclindedSurface>();
        Stripes(ramp, width);
        foreach (var side in (int[])[-1, 1])
        {
            HayBale(site.Root, new(side * ((width / 2) + 0.9f), rise - 0.6f, run - 1), yaw: 90);
            HayBale(site.Root, new(side * ((width / 2) + 0.9f), rise + 0.5f, run - 1), yaw: 0, scale: 0.8f);
        }

        Ditch(site, run, gap, width);
        var landing = site.Slab(new(0, 0, run + gap + 5), LaneWidth, 10);
        site.Walk(site.At(lip), leeway: 0.3f);
        site.Jump(landing.At(0, -2), leeway: 2);
        site.Walk(landing.At(0, 4), leeway: 1.5f);
        site.Coin(lip + new Vector3(0, 2.2f, gap / 2));
        site.Exit(landing);
    };

    /// <summary>A ditch with a stream in it, jumped from a level edge.</summary>
    public static Piece Creek(float gap = 3, float width = LaneWidth) => site =>
    {
        const float RunUp = 9;
        var bank = site.Slab(new(0, 0, RunUp / 2), width, RunUp);
        Ditch(site, RunUp, gap, width);
        var landing = site.Slab(new(0, 0, RunUp + gap + 4), width, 8);
        site.Walk(bank.At(0, RunUp / 2), leeway: 0.3f);
        site.Jump(landing.At(0, -1.5f), leeway: 2);
        site.Walk(landing.At(0, 3), leeway: 1.5f);
        site.Coin(new(0, 2, RunUp + (gap / 2)));
        site.Exit(landing);
    };

    /// <summary>Bumps to roll over, each a short slope up and one down.</summary>
    public static Piece Whoops(int count = 3, float height = 0.6f, float pitch = 6, float width = 6) => site =>
    {
        for (var bump = 0; bump < count; bump++)
        {
            var (foot, crest) = (new Vector3(0, 0, bump * pitch), new Vector3(0, height, (bump + 0.5f) * pitch));
            var next = new Vector3(0, 0, (bump + 1) * pitch);
            var color = bump % 2 == 0 ? Pumpkin : Sunflower;
            foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(foot, crest), (crest, next)])
            {
                var face = site.Path(from, to, width, color);
                face.SceneObject.Add<InclindedSurface>();
            }

            site.Walk(site.At(crest), leeway: 1.5f);
            site.Coin(crest + (Vector3.Up * 1.2f));
        }

        site.Walk(site.At(0, 0, count * pitch), leeway: 1.5f);
        site.Exit(new Vector3(0, 0, count * pitch));
    };

    /// <summary>A narrow bridge of planks between fence posts, over a pond.</summary>
    public static Piece Boardwalk(float length = 16, float width = 3.4f) => site =>
    {
        var planks = new Material(Palette.Wood) { Gloss = 0.2f };
        var deck = site.Slab(new(0, 0, length / 2), width, length, material: planks, thickness: 0.4f);
        for (var plank = 1; plank < length / 0.8f; plank++)
        {
            deck.SceneObject.Part(Shapes.Cube, Palette.Wood.Darken(0.2f), new(0, 0.005f, (plank * 0.8f) - (length / 2)), new(width - 0.1f, 0.01f, 0.06f));
        }

        for (var post = 0; post <= length / 4; post++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var at = new Vector3(side * ((width / 2) + 0.15f), 0, Math.Min(post * 4, length));
                site.Root.Part(Shapes.Box, Whitewash, at + new Vector3(0, 0.1f, 0), new(0.22f, 1.5f, 0.22f));
                site.Root.Part(Shapes.Box, Palette.Wood, at + new Vector3(0, -1.6f, 0), new(0.3f, 3, 0.3f));
            }
        }

        foreach (var side in (int[])[-1, 1])
        {
            site.Root.Part(Shapes.Box, Whitewash, new(side * ((width / 2) + 0.15f), 0.65f, length / 2), new(0.12f, 0.14f, length));
        }

        site.Root.Part(Shapes.Cylinder, new Material(Palette.Water) { Gloss = 0.8f }, new(0, -3.5f, length / 2), new(length * 0.9f, 0.2f, length * 1.1f));
        site.Walk(deck.At(0, (-length / 2) + 1), leeway: 0.4f);
        site.Walk(deck.At(0, length / 2), leeway: 0.4f);
        site.Exit(deck);
    };

    /// <summary>A round bale of hay, lying on its side, 1.6 m across.</summary>
    public static void HayBale(SceneObject parent, Vector3 at, float yaw = 0, float scale = 1)
    {
        var bale = parent.Group("HayBale", at, yaw, scale);
        var straw = new Material(Hay) { Gloss = 0.05f };
        bale.Part(Shapes.Cylinder, straw, new(0, 0.8f, 0), new(1.6f, 1.4f, 1.6f), Vector3.Forward * 90);
        bale.Part(Shapes.Cylinder, Hay.Darken(0.15f), new(0, 0.8f, 0), new(1.1f, 1.42f, 1.1f), Vector3.Forward * 90);
        bale.Part(Shapes.Torus, Barn, new(0, 0.8f, 0), new(1.66f, 1.66f, 0.12f), Vector3.Up * 90);
    }

    /// <summary>A bank of packed earth along the outside of a bend, with a red and white kerb along its top.</summary>
    /// <param name="outside">+1 for the floor's right side, -1 for its left.</param>
    private static void Berm(Site site, Slab floor, float degrees, int outside)
    {
        const float Width = 2.6f;
        var (sine, cosine) = MathF.SinCos(degrees * Scalar.ToRadians);
        var middle = new Vector3(outside * ((floor.Size.X / 2) + (Width / 2 * cosine) - 0.05f), Width / 2 * sine, 0);
        var bank = site.Slab(floor.Transform.LocalPosition + floor.Transform.LocalRotation.Rotate(middle), Width, floor.Size.Z, material: CountryTheme.Berm, thickness: 1);
        CountryTheme.Bank(bank);
        bank.Transform.LocalRotation = floor.Transform.LocalRotation * Quaternion.Euler(0, 0, outside * degrees);
        bank.SceneObject.Add<InclindedSurface>();
        for (var block = 0; block < 4; block++)
        {
            var along = ((block + 0.5f) / 4) - 0.5f;
            var color = block % 2 == 0 ? Barn : Whitewash;
            bank.SceneObject.Part(Shapes.Box, color, new(outside * ((Width / 2) - 0.3f), 0.03f, along * floor.Size.Z), new(0.6f, 0.1f, floor.Size.Z / 4));
        }
    }

    /// <summary>Chevrons painted up a ramp, pointing the way.</summary>
    private static void Stripes(Slab ramp, float width)
    {
        for (var chevron = 0; chevron < 3; chevron++)
        {
            var z = ((chevron + 0.5f) / 3 * ramp.Size.Z) - (ramp.Size.Z / 2);
            foreach (var side in (int[])[-1, 1])
            {
                ramp.SceneObject.Part(Shapes.Cube, Whitewash, new(side * width / 6, 0.01f, z), new(width / 3, 0.02f, 0.4f), Vector3.Up * side * -35);
            }
        }
    }

    /// <summary>Water at the bottom of a gap, and its muddy sides.</summary>
    private static void Ditch(Site site, float from, float gap, float width)
    {
        var middle = new Vector3(0, -3.4f, from + (gap / 2));
        site.Root.Part(Shapes.Box, new Material(Palette.Water) { Gloss = 0.8f, Emission = 0.1f }, middle, new(width + 4, 0.3f, gap + 0.4f));
        foreach (var side in (int[])[-1, 1])
        {
            site.Root.Part(Shapes.Box, Earth, middle + new Vector3(side * ((width / 2) + 2.5f), 1, 0), new(1.2f, 2.4f, gap + 1));
        }
    }
}
