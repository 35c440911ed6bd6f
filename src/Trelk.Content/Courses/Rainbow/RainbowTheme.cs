using Trelk.Content.Art;

namespace Trelk.Content.Courses.Rainbow;

/// <summary>Candy-bright floors with deeper sides, so that each step stands apart from the next against the pale sky.</summary>
internal sealed record RainbowTheme : CourseTheme
{
    // Green is left to what launches, and the blue is deep enough to stand out from the sky.
    public RainbowTheme() =>
        Colors = [Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Teal, Color.Hex(0x3F66FF), Palette.Violet];

    public override void DressSlab(Slab slab)
    {
        var color = slab.Body.Material.Color;
        slab.Body.Bevel = 0.16f;
        slab.Edge(Paint(color.Lighten(0.45f)), Paint(color.Darken(0.32f)));
        if (MathF.Min(slab.Size.X, slab.Size.Z) > 1.2f)
        {
            slab.Layer(Paint(Machinery), top: 0.1f - slab.Size.Y, thickness: 0.4f, inset: 0.25f);
        }
    }
}
