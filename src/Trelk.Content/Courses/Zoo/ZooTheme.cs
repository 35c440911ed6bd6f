/*
 * Gives the slabs of a course the zoo's look. The constructor fills in the inherited colour
 * settings, and the overrides then add layers, materials and props to the slab they are handed.
 * Nothing is stored between calls, so each override can be changed by itself, while the shared
 * colours and plank texture are fixed when the type loads.
 */
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Pads;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Zoo;

/// <summary>Lawn-topped floors on warm wooden frames, leafy and sandy stages, and decks of planks at the checkpoints.</summary>
internal sealed record ZooTheme : CourseTheme
{
    public const float WaterLevel = -2.6f;

    public static readonly Color Lawn = Color.Hex(0x6FCB45);
    public static readonly Color Leaf = Color.Hex(0x2FA24A);
    public static readonly Color Timber = Color.Hex(0xC98A4E);
    public static readonly Color DarkTimber = Color.Hex(0x7A4B2A);
    public static readonly Color Sand = Color.Hex(0xF4D592);
    public static readonly Color River = Color.Hex(0x2F8FD8);
    public static readonly Color Reed = Color.Hex(0x5FA83A);

    /// <summary>
    /// Four planks of 16 rows each. The first two rows of a plank are a dark seam, and every second
    /// plank is slightly darker: rows 2 to 15 stay white, rows 18 to 31 lose 0.07. Painting on
    /// white leaves the wood's hue to the material's colour.
    /// </summary>
    private static readonly Texture Boards = new PixelTexture("ZooDeckBoards", 4, 64)
        .Paint((_, row) => Color.White.Darken(row % 16 < 2 ? 0.3f : row % 32 < 16 ? 0 : 0.07f));

    // No blues, which the river would swallow.
    public ZooTheme()
    {
        Colors = [Color.Hex(0xF2A93B), Color.Hex(0xA5D63C), Color.Hex(0xF07A4A), Color.Hex(0xF6CF4A), Color.Hex(0x3FBF8F)];
        Trim = Color.Hex(0xF6E6C4);
        Machinery = DarkTimber;
        HasFallNets = false;
    }

    public override void DressSlab(Slab slab)
    {
        // The shorter side decides, so a long but narrow slab gets no lawn, and neither does a
        // round one of any size.
        if (MathF.Min(slab.Size.X, slab.Size.Z) > 2.4f && slab.Outline != Outline.Round)
        {
            // Under a blob shadow, which lies 2.5 cm over the floor.
            slab.Layer(new Material(Lawn) { Gloss = 0.05f }, top: 0.02f, thickness: 0.12f, inset: 0.35f);
        }

        // Tested apart from the lawn: a slab 2 m wide, or a big round one, still gets its rim and
        // frame, while one of 1.2 m or less stays bare.
        if (MathF.Min(slab.Size.X, slab.Size.Z) > 1.2f)
        {
            // A pale rim round the top and darker sides set a floor off from the river and from the next one.
            var color = slab.Body.Material.Color;
            slab.Body.Bevel = 0.14f;
            slab.Edge(Paint(color.Lighten(0.4f)), Paint(color.Darken(0.32f)), band: 0.12f);
            // Layer heights count from the slab's top, so subtracting its height measures from the
            // underside. On a slab 1 m high this layer starts at -0.9, which is 0.1 above the
            // underside, so it overlaps the body.
            slab.Layer(Paint(Timber), top: 0.1f - slab.Size.Y, thickness: 0.45f, inset: 0.2f);
            slab.Layer(Paint(DarkTimber), top: -0.45f - slab.Size.Y, thickness: 0.35f, inset: 0.55f);
        }
    }

    public override void DressPad(Slab pad, Color color)
    {
        pad.Body.Material =
            new Material(Timber) { Texture = Boards, TilesBySize = true, Tiling = new Vector2(1 / 1.6f), Emission = 0.1f };
        // The checkpoint's colour goes on this band because the deck itself is wood. The negative
        // inset makes it stand out past the pad, and it ends at -0.25 - 0.6 = -0.85, just where
        // the next layer begins; change them together.
        pad.Layer(Paint(color), top: -0.25f, thickness: 0.6f, inset: -0.18f);
        pad.Layer(Paint(DarkTimber), top: -0.85f, thickness: 1.6f, inset: 0.9f);
    }

    public override void DressStart(Slab pad)
    {
        pad.StartGate(this);
        // The sign mirrors the angle, and the distance follows the pad's width: 4.6 m on a pad 10
        // m wide.
        foreach (var side in (int[])[-1, 1])
        {
            pad.SceneObject.Bush(Around(side * 80, pad.Size.X * 0.46f), Leaf, scale: 1.3f);
        }
    }

    public override void DressFinish(Slab pad)
    {
        pad.FinishParty(this);
        foreach (var side in (int[])[-1, 1])
        {
            pad.SceneObject.Palm(Around(side * 95, pad.Size.X * 0.5f), side * 60, scale: 1.2f);
        }
    }
}
