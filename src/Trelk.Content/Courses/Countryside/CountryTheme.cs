using Trelk.Content.Art;
using Trelk.Content.Courses.Pads;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Countryside;

/// <summary>Dirt tracks with grass verges on earth banks over the fields, and pads like hay-strewn farmyards.</summary>
internal sealed record CountryTheme : CourseTheme
{
    public static readonly Color Dirt = Color.Hex(0xD9955A);
    public static readonly Color Earth = Color.Hex(0xA8683F);
    public static readonly Color Meadow = Color.Hex(0x7FD64B);

    /// <summary>Deeper than the meadows, so that a track's edge shows against the fields below it.</summary>
    public static readonly Color Verge = Color.Hex(0x4FAE3C);
    public static readonly Color Hay = Color.Hex(0xF6D26A);
    public static readonly Color Sunflower = Color.Hex(0xFFC53D);
    public static readonly Color Pumpkin = Color.Hex(0xFF9A3C);
    public static readonly Color Cornflower = Color.Hex(0x6FA8FF);
    public static readonly Color Lavender = Color.Hex(0xB58CFF);
    public static readonly Color Barn = Color.Hex(0xE8614A);
    public static readonly Color Whitewash = Color.Hex(0xFFF6E6);

    /// <summary>Two ruts worn along the way, and a few pebbles.</summary>
    private static readonly Texture Ruts = new PixelTexture("DirtRuts", 32, 32).Paint((column, row) =>
    {
        var rut = column is >= 8 and <= 10 or >= 21 and <= 23;
        var pebble = ((column * 7) + (row * 13)) % 29 == 0;
        return Color.White.Darken(rut ? 0.12f : pebble ? 0.18f : 0);
    });

    // Green is left to what launches, red to what kills: the barn red stays off the floors.
    public CountryTheme() =>
        (Colors, Trim, Machinery, PadSize) = ([Sunflower, Cornflower, Pumpkin, Lavender], Whitewash, Barn, 10);

    public static Material Track => new(Dirt) { Texture = Ruts, TilesBySize = true, Tiling = new Vector2(1 / 6f), Gloss = 0.1f };

    /// <summary>The packed, darker earth of a berm.</summary>
    public static Material Berm => new(Dirt.Darken(0.14f)) { Texture = Ruts, TilesBySize = true, Tiling = new Vector2(1 / 3f), Gloss = 0.1f };

    public override Material Paint(Color color) => new(color) { Gloss = 0.3f, Emission = 0.05f };

    public override void DressSlab(Slab slab)
    {
        slab.Body.Material = Track;
        Bank(slab);
    }

    public override void DressPad(Slab pad, Color color)
    {
        pad.Layer(Paint(color), top: -0.2f, thickness: 0.6f, inset: -0.3f);
        Bank(pad);
        for (var bale = 0; bale < 4; bale++)
        {
            CountryPieces.HayBale(pad.SceneObject, Around(45 + (bale * 90), pad.Size.X * 0.52f), yaw: bale * 90);
        }
    }

    /// <summary>Across the stars that the start gate puts over its posts, in metres.</summary>
    private const float StarSize = 1.4f;

    public override void DressStart(Slab pad)
    {
        pad.StartGate(this);

        // A star over a gatepost stands where the camera of a player who turns to look back at the start would pass
        // behind it: a collider the size of the star stops the camera in front of it instead.
        var stars = pad.SceneObject.Children.Where(child => child.Name == "Gate").SelectMany(gate => gate.Children);
        foreach (var star in stars.Where(child => child.Name == "Star").ToList())
        {
            star.Add(new BoxCollider { Size = new(StarSize, StarSize, StarSize / 4) });
        }

        foreach (var side in (int[])[-1, 1])
        {
            CountryScenery.Sunflower(pad.SceneObject, Around(side * 150, pad.Size.X * 0.56f), scale: 1.3f);
        }
    }

    public override void DressFinish(Slab pad)
    {
        pad.WinnersCircle(this);
        var arch = pad.SceneObject.Group("Arch", Vector3.Forward * pad.Size.Z * Pad.FinishLine);
        var width = pad.Size.X * 0.8f;
        foreach (var side in (int[])[-1, 1])
        {
            arch.Part(Shapes.Box, Paint(Barn), new(side * width / 2, 2.6f, 0), new(0.7f, 5.2f, 0.7f));
            CountryPieces.HayBale(arch, new(side * ((width / 2) + 1.2f), 0, 0), yaw: 90);
        }

        arch.Part(Shapes.Box, Paint(Whitewash), new(0, 5.4f, 0), new(width + 1.2f, 1.1f, 0.5f));
        for (var check = 0; check < 8; check++)
        {
            var square = check % 2 == 0 ? Palette.Ink : Whitewash;
            arch.Part(Shapes.Cube, square, new((check - 3.5f) * (width + 1) / 8, 5.4f, -0.28f), new((width + 1) / 8, 0.5f, 0.05f));
        }
    }

    /// <summary>The grass verge and the bank of earth under a floor, down towards the fields.</summary>
    public static void Bank(Slab slab)
    {
        if (MathF.Min(slab.Size.X, slab.Size.Z) < 1.5f)
        {
            return;
        }

        slab.Layer(new Material(Verge) { Gloss = 0.3f }, top: -0.1f, thickness: 0.45f, inset: -0.35f).Bevel = 0.15f;
        slab.Layer(new Material(Earth) { Gloss = 0.3f }, top: -0.5f, thickness: 5, inset: 0.25f);
    }
}
