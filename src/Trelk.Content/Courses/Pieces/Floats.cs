using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Routes;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;
using Trelk.Game.Course.Surfaces;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Pool toys to cross water on.</summary>
public static class Floats
{
    /// <summary>Giant beach balls, each with a flat cap to land on.</summary>
    /// <param name="turn">Degrees to the right, over the whole piece.</param>
    public static Piece BallHops(int count = 4, float gap = 2.4f, float size = 3.4f, float rise = 0, float turn = 0) => site =>
    {
        var trail = new Trail(count, gap, size) { Outline = Outline.Round, Rise = rise, Bend = turn / count, Swerve = 0.7f };
        foreach (var cap in trail.Lay(site))
        {
            var diameter = size * 1.35f;
            cap.SceneObject.BeachBall(Vector3.Down * (0.1f + (diameter / 2)), diameter, site.Theme.Paint(cap.Body.Material.Color))
                .Add(new SphereCollider { Radius = diameter / 2 });
        }
    };

    /// <summary>Rafts that a wave lifts one after another.</summary>
    /// <param name="swell">From trough to crest.</param>
    public static Piece Rafts(int count = 4, float gap = 2, float size = 3.8f, float swell = 1, float beat = 4) => site =>
        RaftRow(site, count, size, gap, index =>
        {
            var trough = Rows.Middle(index, size, gap) + new Vector3(Movers.Alternate(index), -swell * 0.75f, 0);
            var raft = site.Slider(trough, Vector3.Up * swell, beat, lag: index / 4f).With(new MovingTrigger());
            var deck = site.Slab(Vector3.Zero, size, size, site.Tint(index), on: raft).WithRiders(Movers.StandingRoom);
            foreach (var end in (float[])[-1, 1])
            {
                raft.Bolster(new(0, -1.3f, end * size * 0.3f), size + 0.8f, 1.4f, site.Theme.Paint(site.Tint(index)));
            }

            return (raft, deck);
        });

    /// <summary>
    /// A row of moving rafts, each built by <paramref name="build"/> in its place of the row, jumped from one to the next,
    /// with a coin on every other one.
    /// </summary>
    internal static void RaftRow(Site site, int count, float size, float gap, Func<int, (SceneObject Raft, Slab Deck)> build)
    {
        for (var index = 0; index < count; index++)
        {
            var (raft, deck) = build(index);
            site.Jump(deck, leeway: size / 4);
            if (index % 2 == 1)
            {
                site.Coin(Vector3.Zero, on: raft);
            }
        }

        site.Exit(Rows.End(count, size, gap), by: Move.Jump);
    }

    /// <summary>A chute whose stream carries its rider down, under hoops, to a landing.</summary>
    public static Piece WaterSlide(float length = 18, float drop = 3, float width = 4, float speed = 6) => site =>
    {
        const float Landing = 5, RippleSize = 10, Bank = 0.9f;
        var foot = new Vector3(0, -drop, length);
        var chute = site.Path(Vector3.Zero, foot, width).WithRiders(Movers.StandingRoom);
        chute.SceneObject.Add(new Conveyor { moveDirection = chute.Transform.Forward, speed = speed });

        var sheet = new Vector2(width, chute.Size.Z);
        var stream = new Material { Texture = Sea.Ripples, Tiling = sheet / RippleSize, IsUnlit = true };
        chute.SceneObject.Part(Shapes.Quad, stream, Vector3.Up * 0.03f, new(sheet, 1), Vector3.Right * 90)
            .SceneObject.Add(new ScrollingTexture { scrollSpeed = new(0, -speed / RippleSize) });
        foreach (var side in (float[])[-1, 1])
        {
            chute.SceneObject.Group("Bank", new(side * width / 2, 0.3f, 0), yaw: 90)
                .With(new BoxCollider { Size = new Vector3(sheet.Y, Bank, Bank) })
                .Bolster(default, sheet.Y, Bank, site.Theme.Paint(site.Color), bands: 9);
        }

        for (var hoop = 1; hoop <= 3; hoop++)
        {
            var at = foot * hoop / 3.5f;
            site.Root.SwimRing(at + (Vector3.Up * 3.7f), width: 14, site.Tint(hoop), thickness: 1.2f)
                .Transform.LocalEulerAngles = Vector3.Right * 90;
            site.Coin(at);
        }

        var landing = site.Slab(foot + (Vector3.Forward * Landing / 2), width + 1, Landing);
        site.Walk(site.At(Vector3.Back * 0.7f));
        site.Walk(landing, leeway: 1);
        site.Exit(landing);
    };
}
