using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Content.Art.Scenery;

/// <summary>Striped things full of air. Each is centred on the point that it is given.</summary>
public static class Inflatables
{
    /// <summary>The thickness of a swim ring, as a share of its width.</summary>
    public const float RingTube = 0.18f;

    private const int Gores = 8;

    private static readonly Mesh BallGores = EveryOtherGore(rows: 10, row => Modelling.Around(row * 18, 1), tube: 0.5f);
    private static readonly Mesh RingGores = EveryOtherGore(rows: 8, row => Modelling.Around(row * 45, 1), RingTube / 2);
    private static readonly Mesh CanopyGores = EveryOtherGore(rows: 3, row => Modelling.Around(row * 22, 1), tube: 0.5f);

    extension(SceneObject parent)
    {
        public SceneObject BeachBall(Vector3 at, float diameter, Material paint, Material? stripes = null) =>
            Gored(parent.Group("BeachBall", at), BallGores, new Vector3(diameter), paint, stripes);

        /// <summary>It lies flat.</summary>
        public SceneObject SwimRing(Vector3 at, float width, Color color, float? thickness = null) => Gored(
            parent.Group("SwimRing", at), RingGores, new(width, thickness / RingTube ?? width, width), Vinyl(color));

        /// <summary>A parasol, 3 m tall, that stands on the point.</summary>
        public SceneObject Parasol(Vector3 at, Color color, float scale = 1)
        {
            var parasol = parent.Group("Parasol", at, scale: scale);
            parasol.Part(Shapes.Cube, Palette.Cream, new(0, 1.55f, 0), new(0.08f, 3.1f, 0.08f));
            var (cloth, stripes) = (Vinyl(color), Vinyl(Palette.Cream));
            cloth.IsTwoSided = stripes.IsTwoSided = true;
            Gored(parasol.Group("Canopy", Vector3.Up * 1.9f), CanopyGores, new(3, 2.2f, 3), cloth, stripes);
            return parasol;
        }

        /// <summary>A padded roll in bands, which lies along X.</summary>
        public SceneObject Bolster(Vector3 at, float length, float diameter, Material paint, int bands = 5)
        {
            var bolster = parent.Group("Bolster", at);
            for (var band = 0; band < bands; band++)
            {
                var middle = Vector3.Right * (((band + 0.5f) / bands) - 0.5f) * length;
                var size = new Vector3(diameter, length / bands, diameter);
                bolster.Part(Shapes.Cylinder, band % 2 == 0 ? paint : Vinyl(Palette.Cream), middle, size, Vector3.Forward * 90);
            }

            return bolster;
        }
    }

    public static Material Vinyl(Color color) => new(color) { Gloss = 0.6f, Emission = 0.15f };

    private static SceneObject Gored(SceneObject model, Mesh gores, Vector3 size, Material paint, Material? stripes = null)
    {
        model.Part(gores, paint, default, size);
        model.Part(gores, stripes ?? Vinyl(Palette.Cream), default, size, Vector3.Up * 360 / Gores);
        return model;
    }

    /// <summary>Half of the slices of a lathed shape that is 1 wide; a turned copy fills the gaps.</summary>
    /// <param name="section">The normal of the tube's section at a row: X is outwards and Z is up.</param>
    private static Mesh EveryOtherGore(int rows, Func<int, Vector3> section, float tube)
    {
        const int Columns = 3;
        var mesh = new MeshBuilder();
        for (var gore = 0; gore < Gores; gore += 2)
        {
            mesh.AddGrid(Columns, rows, (column, row) =>
            {
                var outwards = Modelling.Around((gore + ((float)column / Columns)) * 360 / Gores, 1);
                var normal = (outwards * section(row).X) + (Vector3.Up * section(row).Z);
                return new Vertex((outwards * (0.5f - tube)) + (normal * tube), normal);
            });
        }

        return new Mesh(mesh);
    }
}
