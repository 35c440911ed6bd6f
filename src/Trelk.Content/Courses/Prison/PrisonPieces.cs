using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Pieces;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Hazards;

namespace Trelk.Content.Courses.Prison;

/// <summary>A jail's ways out: a corridor between cells, an air duct and a floodlit yard.</summary>
public static class PrisonPieces
{
    private static readonly Color Jumpsuit = Palette.Orange;
    private static readonly Color Steel = Color.Hex(0x5D6B86);

    /// <summary>A corridor between two rows of cells, across which barred gates slide, their bars live and red.</summary>
    public static Piece CellBlock(int count = 3, float width = 4, float spacing = 6, float beat = 4) =>
        Gauntlets.Gauntlet(count, width, spacing, (site, index, z) =>
        {
            const float Height = 3.4f;
            var side = Vector3.Right * Movers.Alternate(index);
            foreach (var wall in (int[])[-1, 1])
            {
                AddCell(site, new Vector3(wall * ((width / 2) + 2), 0, z), wall, spacing);
            }

            var home = (side * (width + 0.2f)) + new Vector3(0, 0.05f, z);
            var gate = site.Slider(home, -side * (width + 0.2f), beat, lag: index / 4f, Ease.InOutCubic);
            for (var bar = 0; bar < 5; bar++)
            {
                site.DeadlyBox(new Vector3((bar - 2) * (width / 5), Height / 2, 0), new(0.22f, Height, 0.22f), gate);
            }

            gate.Part(Shapes.Box, Steel, new(0, Height + 0.1f, 0), new(width, 0.3f, 0.4f));
            gate.Part(Shapes.Box, Steel, new(0, 0.1f, 0), new(width, 0.2f, 0.4f));
        });

    /// <summary>An air duct, where red-hot shutters rise from the floor in turn.</summary>
    public static Piece Vent(int count = 3, float width = 3, float spacing = 5.5f, float beat = 3) => site =>
    {
        // High enough for the camera to stay a few metres behind the player, who can then see the shutters ahead.
        const float Roof = 4.2f;
        var length = (count * spacing) + 2;
        var metal = site.Theme.Paint(Steel.Lighten(0.15f));
        foreach (var side in (int[])[-1, 1])
        {
            site.Block(new Vector3(side * ((width / 2) + 0.3f), 0, length / 2), new(0.6f, Roof, length), Steel);
        }

        var roof = site.Block(new Vector3(0, Roof, length / 2), new(width + 1.2f, 0.5f, length), Steel);
        for (var rib = 0f; rib <= length; rib += 2)
        {
            roof.SceneObject.Part(Shapes.Box, metal, new(0, -0.5f, rib - (length / 2)), new(width + 1.3f, 0.2f, 0.3f));
        }

        Gauntlets.Gauntlet(count, width, spacing, (site, index, z) =>
        {
            // Lowered, it is wholly below the floor, under a dark slot; raised, it fills the duct up to head height. It never
            // rises to the camera, which would look at a red wall while the player is beyond it.
            site.Root.Part(Shapes.Box, Steel.Darken(0.35f), new Vector3(0, 0.01f, z), new(width - 0.05f, 0.04f, 0.95f));
            var shutter = site.Slider(new Vector3(0, -1.25f, z), Vector3.Up * 2.25f, beat, index / 3f, Ease.InCubic);
            site.DeadlyBox(Vector3.Zero, new Vector3(width - 0.1f, 2, 0.8f), shutter);
        })(site);
    };

    /// <summary>An open yard swept by red searchlight spots, under two lamp towers.</summary>
    public static Piece SearchlightYard(int count = 3, float width = 9, float spacing = 6.5f, float beat = 5) =>
        Gauntlets.Gauntlet(count, width, spacing, (site, index, z) =>
        {
            const float Spot = 2.6f;
            var side = Vector3.Right * Movers.Alternate(index);
            var home = (side * (width / 2)) + new Vector3(0, 0.02f, z);
            var light = site.Slider(home, -side * width, beat, lag: index / 5f, Ease.InOutSine);
            var glow = site.Zone("Deadly", Vector3.Up * 0.3f, new(Spot - 0.4f, 0.6f, Spot - 0.4f), light).With(new KillPart());
            glow.Part(Shapes.Cylinder, site.Theme.Deadly, Vector3.Down * 0.2f, new(Spot, 0.16f, Spot)).CastsShadow = false;
            if (index % 2 == 0)
            {
                AddTower(site, (side * ((width / 2) + 3)) + (Vector3.Forward * z));
            }
        });

    private static void AddCell(Site site, Vector3 at, int side, float spacing)
    {
        const float Height = 3.6f;
        var cell = site.Root.Group("Cell", at);
        var concrete = site.Theme.Paint(site.Theme.Trim);
        cell.Part(Shapes.Box, concrete, new(side * 1.8f, Height / 2, 0), new(0.4f, Height, spacing));
        cell.Part(Shapes.Box, concrete, new(0, Height + 0.2f, 0), new(4, 0.4f, spacing));
        cell.Part(Shapes.Box, concrete, new(0, -0.2f, 0), new(4, 0.5f, spacing));
        for (var bar = -spacing / 2; bar <= spacing / 2; bar += 0.6f)
        {
            cell.Part(Shapes.Cylinder, Steel, new(side * -1.8f, Height / 2, bar), new(0.14f, Height, 0.14f));
        }

        cell.Part(Shapes.RoundedBox, site.Theme.Paint(Steel), new(side * 0.8f, 0.5f, 0), new(1.4f, 0.3f, 2.6f));
        cell.Part(Shapes.RoundedBox, site.Theme.Paint(Palette.Cream), new(side * 0.8f, 0.72f, -0.9f), new(1, 0.2f, 0.6f));
        cell.Part(Shapes.RoundedBox, site.Theme.Paint(Jumpsuit), new(side * 0.8f, 0.72f, 0.3f), new(1.2f, 0.18f, 1.4f));
    }

    private static void AddTower(Site site, Vector3 foot)
    {
        var tower = site.Root.Group("LampTower", foot);
        tower.Part(Shapes.Box, site.Theme.Paint(Steel), Vector3.Up * 3, new(0.6f, 6, 0.6f));
        tower.Part(Shapes.Box, site.Theme.Paint(Steel.Darken(0.2f)), Vector3.Up * 6.2f, new(1.8f, 0.4f, 1.8f));
        var lamp = new Material(Palette.Yellow) { Emission = 0.9f };
        tower.Part(Shapes.Cylinder, lamp, new(0, 6.8f, 0), new(1, 0.8f, 1), new(60, 0, 0)).CastsShadow = false;
    }
}
