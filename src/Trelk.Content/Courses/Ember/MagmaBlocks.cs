/*
 * Builds a row of blocks that fall after they are stepped on, and marks the way over them.
 * Crumbling returns a piece that, when run on a site, places each block through Block, marks the
 * jump to it, puts a coin on every second one and closes with the exit. Block joins the colliders,
 * a View child that holds the looks, and a FallingPlatform that is handed the view and the
 * timings.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Pieces;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;

namespace Trelk.Content.Courses.Ember;

/// <summary>Cracked magma cubes over the lava, which shake and drop soon after they are stepped on.</summary>
public static class MagmaBlocks
{
    private const float Thickness = 1;
    private const float SecondsAway = 2.5f;

    /// <param name="stagger">How far the blocks stand to the right and left in turn.</param>
    /// <param name="rise">How much higher each block is than the one before.</param>
    public static Piece Crumbling(
        int count = 4, float size = 3.2f, float gap = 2, float stagger = 0, float rise = 0, float seconds = 1.2f) => site =>
    {
        for (var index = 0; index < count; index++)
        {
            // The first block already stands one rise up, so the last is level with the exit at
            // count * rise: three blocks with a rise of 0.5 lie at 0.5, 1 and 1.5.
            var at = Rows.Middle(index, size, gap) with { X = stagger * Movers.Alternate(index), Y = (index + 1) * rise };
            var block = Block(site, at, size, seconds, index);
            site.Jump(new Spot(block.Transform), leeway: size / 4, canRest: false);
            if (index % 2 == 1)
            {
                site.Coin(at);
            }
        }

        site.Exit(Rows.End(count, size, gap) with { Y = count * rise }, by: Move.Jump);
    };

    private static SceneObject Block(Site site, Vector3 at, float size, float seconds, int index)
    {
        // The origin is the middle of the top face: the solid box reaches down from it, and the
        // trigger fills the standing room above it.
        var block = site.Body("MagmaBlock", at).With(new BoxCollider
        {
            Size = new(size, Thickness, size),
            Center = Vector3.Down * Thickness / 2,
        }).With(new BoxCollider
        {
            Size = new(size, Movers.StandingRoom, size),
            Center = Vector3.Up * Movers.StandingRoom / 2,
            IsTrigger = true,
        });

        // A crust of dark cubes with lava showing between them, brighter underneath where it drips.
        var view = block.AddChild("View");
        var core = new Vector3(size - 0.1f, Thickness - 0.1f, size - 0.1f);
        view.Part(Shapes.Cube, EmberTheme.Glow(EmberTheme.Magma, 0.85f), Vector3.Down * Thickness / 2, core);
        var crust = EmberTheme.Tiled(EmberTheme.Charcoal.Lighten(0.1f));
        // About one cube per 1.1 of size, and never fewer than two a side: a size of 3.2 gives 3
        // cells of about 1.07.
        var cells = Math.Max(2, (int)MathF.Round(size / 1.1f));
        var cell = size / cells;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                // The remainder is 0 to 3, so tilt lies between -1.5 and 1.5. A step of 5 or 3
                // always changes the remainder, so cubes side by side never tilt alike.
                var tilt = (((row * 5) + (column * 3) + index) % 4) - 1.5f;
                var middle = new Vector3(((column + 0.5f) * cell) - (size / 2), -0.2f, ((row + 0.5f) * cell) - (size / 2));
                view.Part(Shapes.Box, crust, middle, new(cell - 0.16f, 0.42f, cell - 0.16f), new(tilt, tilt * 3, -tilt));
            }
        }

        var drip = new Vector3(size * 0.4f, 0.7f, size * 0.4f);
        view.Part(Shapes.Cone, EmberTheme.Glow(EmberTheme.Amber), Vector3.Down * (Thickness + 0.3f), drip, Vector3.Right * 180);
        return block.With(
            new FallingPlatform { view = view, fallDelay = seconds, backCooldown = SecondsAway, shakeStrength = 0.16f });
    }
}
