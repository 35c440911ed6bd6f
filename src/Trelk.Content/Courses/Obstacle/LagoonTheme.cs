/*
 * Dresses a course as a water park. Paint turns plain colours into vinyl, and the Dress methods
 * take slabs that are already built, swap their materials and add trim, swim rings, parasols and
 * stilts. Patterned supplies the textured materials for mats and decks. WaterLevel is also where
 * LagoonScenery lays its sea, so the two stay in step.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Pads;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Obstacle;

/// <summary>Striped mats on stilts, between wooden decks that lie in giant swim rings.</summary>
internal sealed record LagoonTheme : CourseTheme
{
    public const float WaterLevel = -2.6f;

    private const float StiltSpacing = 7;

    /// <summary>
    /// Half the rows are white and half slightly darker; at 2 m a repeat, each stripe is 1 m wide.
    /// </summary>
    private static readonly Texture Stripes =
        new PixelTexture("MatStripes", 4, 64).Paint((_, row) => Color.White.Darken(row < 32 ? 0 : 0.13f));

    /// <summary>
    /// Two boards a repeat, the second a shade darker, each opening with a dark seam of two rows.
    /// At 1.6 m a repeat, a board is 0.8 m wide.
    /// </summary>
    private static readonly Texture Boards = new PixelTexture("DeckBoards", 4, 64)
        .Paint((_, row) => Color.White.Darken(row % 32 < 2 ? 0.25f : row < 32 ? 0 : 0.05f));

    // No blues, which the water would swallow.
    public LagoonTheme() =>
        (Colors, HasFallNets) = ([Palette.Yellow, Palette.Pink, Palette.Orange, Palette.Violet], false);

    public override Material Paint(Color color) => Inflatables.Vinyl(color);

    public override void DressSlab(Slab slab)
    {
        // Read before the material is replaced, because the welt and the band below it are shades
        // of the slab's own colour.
        var color = slab.Body.Material.Color;
        slab.Body.Material = Patterned(color, Stripes, metres: 2);

        // A pale welt round the top and darker vinyl above the tube, so that a mat's edge shows against the next one.
        slab.Body.Bevel = 0.16f;
        slab.Edge(Paint(color.Lighten(0.5f)), Paint(color.Darken(0.3f)), band: 0.1f);
        slab.Layer(Paint(Trim), top: -0.25f, thickness: 0.55f, inset: -0.14f).Bevel = 0.2f;
        // A slab below a rigid body may move, and stilts would be dragged through the water with
        // it.
        if (slab.SceneObject.GetInParents<RigidBody>() is not null)
        {
            return;
        }

        // Rows stand at most 7 m apart: a mat 20 m long gets 3, at -6.67, 0 and 6.67.
        var count = (int)MathF.Ceiling(slab.Size.Z / StiltSpacing);
        // Wide square mats get a pair of stilts in each row; round or narrow ones get a single
        // thicker stilt on the centre line.
        float[] sides = slab.Outline == Outline.Square && slab.Size.X > 2.5f ? [-1, 1] : [0];
        for (var index = 0; index < count; index++)
        {
            foreach (var side in sides)
            {
                var at = new Vector3(side * ((slab.Size.X / 2) - 0.4f), -0.5f, (((index + 0.5f) / count) - 0.5f) * slab.Size.Z);
                Stilt.Under(slab.SceneObject, at, side == 0 ? 0.8f : 0.5f, Machinery);
            }
        }
    }

    public override void DressPad(Slab pad, Color color)
    {
        pad.Body.Material = Patterned(Palette.Sand, Boards, metres: 1.6f);
        pad.SceneObject.SwimRing(Vector3.Down * 0.85f, pad.Size.X * 1.3f, color, thickness: 1.5f);
        Stilt.Under(pad.SceneObject, Vector3.Down * 0.5f, pad.Size.X * 0.4f, Machinery);
    }

    public override void DressStart(Slab pad)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Tint receives 1 and 3, never a negative index.
            pad.SceneObject.Parasol(Around(side * 67.5f, pad.Size.X / 2), Tint(side + 2), scale: 1.1f);
        }
    }

    public override void DressFinish(Slab pad)
    {
        var gate = pad.SceneObject.SwimRing(new(0, 2.2f, pad.Size.Z * Pad.FinishLine), width: 17, Palette.Pink, thickness: 2);
        // Stands the ring upright, so that it becomes a gate to pass through.
        gate.Transform.LocalEulerAngles = Vector3.Right * 90;
        pad.WinnersCircle(this);
    }

    /// <summary>
    /// Tiling is in repeats per metre, hence the inverse: 2 m gives 0.5.
    /// </summary>
    private static Material Patterned(Color color, Texture pattern, float metres) =>
        new(color) { Texture = pattern, TilesBySize = true, Tiling = new Vector2(1 / metres), Emission = 0.12f };
}
