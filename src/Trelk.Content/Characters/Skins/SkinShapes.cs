using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Content.Characters.Skins;

/// <summary>Meshes that do in one part what would take several primitives. Each fills the unit cube.</summary>
internal static class SkinShapes
{
    /// <summary>Four beads that shrink towards +Y: a braid or a tentacle.</summary>
    public static Mesh Beads { get; } = new(Strand(10)) { Simpler = new SimplerMesh(new Mesh(Strand(5)), RadiusError: 0.02f) };

    /// <summary>Flat, with its root at the lower left and a scalloped lower edge.</summary>
    public static Mesh Wing { get; } = Shapes.Extrude(
        new(-0.5f, -0.3f), new(-0.3f, 0.2f), new(0.02f, 0.5f), new(0.32f, 0.34f), new(0.5f, -0.05f), new(0.28f, 0.02f),
        new(0.18f, -0.32f), new(-0.02f, -0.18f), new(-0.18f, -0.5f), new(-0.32f, -0.36f));

    /// <summary>Flat, with three tongues towards +Y.</summary>
    public static Mesh Flame { get; } = Shapes.Extrude(
        new(-0.18f, -0.5f), new(-0.44f, -0.26f), new(-0.5f, 0.2f), new(-0.22f, 0.02f), new(0, 0.5f), new(0.22f, 0.02f),
        new(0.5f, 0.2f), new(0.44f, -0.26f), new(0.18f, -0.5f));

    /// <summary>A hat worn sideways, with a high crown and turned-up ends.</summary>
    public static Mesh CockedHat { get; } = Shapes.Extrude(
        new(-0.38f, -0.5f), new(-0.5f, 0.02f), new(-0.3f, -0.02f), new(-0.18f, 0.36f), new(0, 0.5f), new(0.18f, 0.36f),
        new(0.3f, -0.02f), new(0.5f, 0.02f), new(0.38f, -0.5f));

    private static MeshBuilder Strand(int segments)
    {
        const int Count = 4;
        List<ProfilePoint> profile = [new(new(0, -0.5f), -Vector2.UnitY)];
        for (var bead = 0; bead < Count; bead++)
        {
            var radius = 0.5f - (0.07f * bead);
            var isLast = bead == Count - 1;
            profile.Add(new(new(radius, Height(bead + 0.3f)), new(1, -0.4f)));
            profile.Add(new(new(radius, Height(bead + 0.65f)), new(1, 0.4f)));
            profile.Add(new(new(isLast ? 0 : radius / 2, Height(bead + 1)), isLast ? Vector2.UnitY : Vector2.UnitX));
        }

        return new MeshBuilder().AddLathe(segments, [.. profile]);

        static float Height(float beads) => (beads / Count) - 0.5f;
    }
}
