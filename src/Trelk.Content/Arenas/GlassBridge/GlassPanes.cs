/*
 * Describes one pane of the bridge, its colours and the effect of its breaking. Pane builds a
 * template in two layers: a Glass child with all that is seen or stood on, and the pane itself
 * with the trigger and the GlassPlatform that is handed the child and the Shatter effect. The
 * arena passes Pane and Palettes to the bridge's generator. Tints and the marking materials both
 * go through Glass, so they share one look.
 */
using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Course.LevelEditor;
using Trelk.Game.MiniGames.GlassBridge;

namespace Trelk.Content.Arenas.GlassBridge;

/// <summary>The panes of the bridge, and the burst of shards that one leaves when it breaks.</summary>
internal static class GlassPanes
{
    /// <summary>
    /// BridgeLayout.PaneSize takes its height from here, and Pane sets it again whatever size it is
    /// given.
    /// </summary>
    public const float Thickness = 0.3f;

    /// <summary>How high above the glass a step is felt: about a standing body's lower half.</summary>
    private const float SenseHeight = 0.8f;
    private const float RimWidth = 0.22f;

    /// <summary>
    /// Heavy shards that tumble and fall. The cap equals the burst, so a bigger burst needs a
    /// higher MaxParticles too. The box is fixed at 5 by 5, inside a pane of 6, and does not follow
    /// the pane's size.
    /// </summary>
    private static readonly ParticleSettings Shards = new(Shapes.Wedge, new Material { Emission = 0.7f, Gloss = 1 })
    {
        Duration = 0.1f,
        Bursts = [new Burst(40)],
        MaxParticles = 40,
        Shape = EmitterShape.Box(new Vector3(5, 0.2f, 5)),
        Speed = (1.5f, 6),
        Size = (0.35f, 0.9f),
        Proportions = new Vector3(1, 0.12f, 0.7f),
        Spin = (200, 600),
        Gravity = 22,
        Drag = 0.6f,
        Lifetime = (0.9f, 1.5f),
        Colors = [Color.White, BridgePalette.Frost, BridgePalette.Aqua.Lighten(0.5f), BridgePalette.Lilac.Lighten(0.5f)],
        SizeOverLife = [(0, 1), (0.7f, 1), (1, 0)],
    };

    /// <summary>
    /// A short flash over the shards: with no gravity set and a strong drag, the stars slow down
    /// near the glass and are gone within 0.6.
    /// </summary>
    private static readonly ParticleSettings Sparkles = new(Shapes.Star, new Material { IsUnlit = true })
    {
        Duration = 0.1f,
        Bursts = [new Burst(14)],
        MaxParticles = 14,
        Shape = EmitterShape.Box(new Vector3(4, 0.3f, 4)),
        Speed = (2, 5),
        Size = (0.3f, 0.55f),
        Proportions = new Vector3(1, 1, 0.2f),
        Drag = 3,
        Lifetime = (0.3f, 0.6f),
        Colors = [Color.White, BridgePalette.Frost],
        SizeOverLife = [(0, 0.4f), (0.25f, 1), (1, 0)],
        FacesCamera = true,
    };

    /// <summary>
    /// Both emitters clean up after themselves, so no one has to remove the effect.
    /// </summary>
    public static Template Shatter { get; } = new("GlassShatter", burst => burst
        .With(new ParticleEmitter(Shards) { DestroysWhenFinished = true })
        .With(new ParticleEmitter(Sparkles) { DestroysWhenFinished = true }));

    /// <summary>Glass of each column's colour, one palette to a bridge.</summary>
    public static List<PartsColorPalette> Palettes { get; } =
    [
        Tints(BridgePalette.Aqua, BridgePalette.Lilac, BridgePalette.Rose),
        Tints(BridgePalette.Mint, BridgePalette.Aqua, BridgePalette.Lemon),
        Tints(BridgePalette.Rose, BridgePalette.Peach, BridgePalette.Lilac),
    ];

    /// <summary>A pane whose origin is the middle of the top of its glass.</summary>
    public static Template Pane(Vector3 size) => new("GlassPane", pane =>
    {
        // Whatever is visible or solid hangs from this child, so that it can go as one while the
        // pane and its trigger remain.
        var view = pane.AddChild("Glass");
        view.Add(new MeshRenderer(Shapes.Box, Glass(BridgePalette.Aqua)) { Size = size with { Y = Thickness } }).Bevel = 0.08f;
        // Half the thickness down puts the glass between -0.3 and 0, with its top at the pane's
        // origin.
        view.Transform.LocalPosition = Vector3.Down * Thickness / 2;
        view.Add(new BoxCollider { Size = size with { Y = Thickness } });

        // The rim goes with the glass, so a broken pane leaves nothing that looks like a floor.
        var rim = new Material(Color.White) { Emission = 0.35f, Gloss = 0.9f };
        foreach (var side in (int[])[-1, 1])
        {
            // 0.06 taller than the glass, so the rim stands 0.03 proud above and below and the
            // faces do not flicker.
            var along = new Vector3(size.X, Thickness + 0.06f, RimWidth);
            view.Part(Shapes.Box, rim, Vector3.Forward * side * ((size.Z - RimWidth) / 2), along);
            // Shortened by both rim widths, 6 - 0.44 = 5.56, to fit between the other two bars
            // without overlapping at the corners.
            var across = new Vector3(RimWidth, Thickness + 0.06f, size.Z - (2 * RimWidth));
            view.Part(Shapes.Box, rim, Vector3.Right * side * ((size.X - RimWidth) / 2), across);
        }

        // Two streaks of light across the top, which tell glass from a painted floor.
        var glint = new Material(BridgePalette.Frost) { IsUnlit = true };
        foreach (var (offset, width) in ((float, float)[])[(-0.18f, 0.34f), (0.16f, 0.16f)])
        {
            // The middle is 0.02 above the glass, which leaves the thin streak clear of it yet
            // below the top of the rim.
            var streak = view.Part(
                Shapes.Cube, glint, new(offset * size.X, (Thickness / 2) + 0.02f, offset * size.Z), new(width, 0.01f, size.Z * 0.55f),
                Vector3.Up * 45);
            streak.CastsShadow = false;
        }

        // On the pane and not the glass: it reaches from the surface up to 0.8 and only senses,
        // while the glass's own collider carries the weight.
        pane.Add(new BoxCollider
        {
            Size = size with { Y = SenseHeight },
            Center = Vector3.Up * SenseHeight / 2,
            IsTrigger = true,
        });
        pane.Add(new GlassPlatform
        {
            platform = view,
            glassBreakEffect = Shatter,
            safeMaterial = Glass(Palette.Green),
            unsafeMaterial = Glass(Palette.Red),
        });
    });

    /// <summary>
    /// Makes a new material at each call, so changing one pane's glass leaves the others alone.
    /// </summary>
    public static Material Glass(Color color) => new(color.WithAlpha(0.72f)) { Gloss = 1, Emission = 0.4f };

    private static PartsColorPalette Tints(params Color[] colors)
    {
        // The colours keep their order, so the first argument becomes the first material.
        var palette = new PartsColorPalette();
        palette.SetMaterials(colors.Select(Glass));
        return palette;
    }
}
