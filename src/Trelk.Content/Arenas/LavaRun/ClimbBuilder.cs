using Trelk.Content.Art;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Routes;
using Trelk.Game.Course.Stages;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>
/// Lays one level's climb piece after piece, from the far edge of the start pad up to a summit, as one stage whose route
/// the bots' records and the autopilot follow. A piece that ends in the air gets a landing; a turn is made on a landing.
/// </summary>
internal sealed class ClimbBuilder
{
    private const float LandingSize = 4.4f;
    private const float CornerSize = 5;
    private const float SummitSize = 8;

    private readonly SceneObject _root;
    private readonly Route _route;
    private readonly int _level;
    private Doorway _way;

    private ClimbBuilder(SceneObject root, int level, Vector3 start)
    {
        // The stage's id is the level's number, which is also how its records are filed.
        var stage = root.AddChild($"Climb{level}").Add(new Stage { Id = level });
        (_root, _route, _level, _way) = (stage.SceneObject, stage.SceneObject.Add<Route>(), level, new Doorway(start, 0));
    }

    /// <param name="start">The far edge of the start pad.</param>
    public static Template Climb(string name, int level, Vector3 start, Action<ClimbBuilder> lay) => new(name, root =>
    {
        var builder = new ClimbBuilder(root, level, start);
        lay(builder);
        builder.Summit();
    });

    public ClimbBuilder Then(Piece piece)
    {
        if (_way.By != Move.Walk)
        {
            Add(Landing(_way.By));
        }

        Add(piece);
        return this;
    }

    /// <param name="degrees">To the right.</param>
    public ClimbBuilder Turn(float degrees)
    {
        var arrival = _way.By;
        Add(site =>
        {
            var floor = site.Slab(Vector3.Forward * CornerSize / 2, CornerSize, CornerSize);
            site.Go(arrival, floor, leeway: 1);
            site.Exit((Vector3.Forward * CornerSize / 2) + Modelling.Around(degrees, CornerSize / 2), degrees);
        });
        return this;
    }

    private static Piece Landing(Move arrival) => site =>
    {
        var landing = site.Slab(Vector3.Forward * LandingSize / 2, LandingSize, LandingSize);
        site.Go(arrival, landing, leeway: 1);
        site.Exit(landing);
    };

    private void Add(Piece piece)
    {
        var site = new Site(_root.Group("Piece", _way.Position, _way.Yaw), LavaPalette.Theme, _route, _level + 1);
        piece(site);
        _way = site.Way ?? throw new InvalidOperationException($"A piece of {_root.Name} names no exit.");
    }

    private void Summit()
    {
        var arrival = _way.By;
        Add(site =>
        {
            var top = site.Slab(Vector3.Forward * SummitSize / 2, SummitSize, SummitSize, color: LavaPalette.Theme.Trim);
            top.Layer(LavaPalette.Theme.Paint(site.Tint(2)), top: 0.02f, thickness: 0.05f, inset: 1.2f);
            Summits.Dress(top.SceneObject, SummitSize);
            site.Go(arrival, top, leeway: 1.2f);
            site.Exit(top);
        });
    }
}
