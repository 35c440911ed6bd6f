/*
 * Builds a waterfall from simple shapes in the ground's local space, with reach setting where
 * along -Z the water drops and height how far down the spray and the cloud sit.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Course.Surfaces;

namespace Trelk.Content.Art.Scenery;

public static class Waters
{
    private const float StreamWidth = 2.4f;

    /// <summary>
    /// The modulo lights 4 of the 16 rows in a column, shifted by 3 times the column squared: rows
    /// 0 to 3 in column 0, rows 4 to 7 in column 2. It wraps at 16, so stacked tiles join without a
    /// seam.
    /// </summary>
    private static readonly PixelTexture Ripples = new PixelTexture("Ripples", 8, 16).Paint(
        (column, row) => Palette.Water.Lighten((row + (column * column * 3)) % 16 < 4 ? 0.7f : 0));

    /// <summary>A pond at the origin, whose stream runs towards -Z and falls over an edge into a cloud.</summary>
    /// <param name="reach">From the pond to the edge.</param>
    public static void Waterfall(this SceneObject ground, float reach, float height, RandomSource random)
    {
        var still = new Material(Palette.Water) { Emission = 0.3f, Gloss = 0 };
        ground.Part(Shapes.Cylinder, still, default, new(StreamWidth * 2, 0.16f, StreamWidth * 2));
        ground.Part(Shapes.Cube, still, Vector3.Back * reach / 2, new(StreamWidth, 0.16f, reach));

        var falling = new Material { Texture = Ripples, Tiling = new(1, 3), Emission = 0.45f, Gloss = 0 };
        // Centred so that its top stays at 0.1 for any height, just above the stream's 0.08.
        ground.Part(Shapes.Cube, falling, new(0, 0.1f - (height / 2), -reach), new(StreamWidth + 0.04f, height, 0.4f))
            .SceneObject.Add(new ScrollingTexture { scrollSpeed = new(0, 0.8f) });

        var spray = new Material(Palette.Water.Lighten(0.6f).WithAlpha(0.7f)) { IsUnlit = true };
        ground.Part(Shapes.Sphere, spray, new(0, 1.8f - height, -reach), new(4.4f, 3, 3))
            .SceneObject.Add(new MaterialTransparencyAnimator { Loop = new() { targetAlpha = 0.25f } });
        ground.CloudBank(new(0, -height, -reach), width: 8, random);
    }
}
