using Trelk.Content.Art;
using Trelk.Content.Courses.Pads;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses;

/// <summary>
/// How a course looks, so that every piece suits every course. Set its properties for other colours and sizes; derive from
/// it to restyle floors and pads. Each material is a new one, which its user may change.
/// </summary>
public record CourseTheme
{
    /// <summary>Stages take these in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = Palette.Rainbow;

    /// <summary>Pads, posts, rails and walls.</summary>
    public Color Trim { get; init; } = Palette.Cream;

    /// <summary>Axles, hubs and housings.</summary>
    public Color Machinery { get; init; } = Palette.Indigo;

    public float SlabThickness { get; init; } = 0.7f;

    /// <summary>From side to side.</summary>
    public float PadSize { get; init; } = 7;

    /// <summary>A stage may turn by any angle that leaves the pad through a side.</summary>
    public Outline PadOutline { get; init; } = Outline.Octagon;

    /// <summary>False where something else, such as water, lies near below and ends every fall.</summary>
    public bool HasFallNets { get; init; } = true;

    public virtual Material Deadly => new(Palette.Red * Palette.Red) { Emission = 0.65f, Gloss = 0.7f };

    public virtual Material Launching => new(Palette.Green) { Emission = 0.35f, Gloss = 0.7f };

    public Color Tint(int index) => Colors[((index % Colors.Count) + Colors.Count) % Colors.Count];

    /// <summary>The material of ordinary floors and walls.</summary>
    public virtual Material Paint(Color color) => new(color);

    /// <summary>Adds to an ordinary floor what is only for show.</summary>
    public virtual void DressSlab(Slab slab)
    {
        if (MathF.Min(slab.Size.X, slab.Size.Z) > 1.2f)
        {
            slab.Layer(Paint(Trim), top: 0.1f - slab.Size.Y, thickness: 0.4f, inset: 0.25f);
        }
    }

    /// <summary>Adds to the floor of a checkpoint what is only for show.</summary>
    /// <param name="color">That of the stage which starts from it.</param>
    public virtual void DressPad(Slab pad, Color color)
    {
        pad.Layer(Paint(color), top: -0.25f, thickness: 0.7f, inset: -0.18f);
        pad.Layer(Paint(color.Darken(0.15f)), top: -0.9f, thickness: 0.6f, inset: 0.7f);
        pad.Layer(Paint(Trim), top: -1.45f, thickness: 0.5f, inset: 1.7f);
    }

    /// <summary>Adds to the first pad, after <see cref="DressPad"/>.</summary>
    public virtual void DressStart(Slab pad) => pad.StartGate(this);

    /// <summary>Adds to the last pad, which is larger, after <see cref="DressPad"/>.</summary>
    public virtual void DressFinish(Slab pad) => pad.FinishParty(this);
}
