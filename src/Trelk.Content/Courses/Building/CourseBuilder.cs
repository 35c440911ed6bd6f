/*
 * Turns stage plans into a course by moving a doorway, _way, along: each piece or pad is built at
 * the doorway and leaves it at its own exit. Build adds stage 0, which is just the start pad, then
 * one stage for each plan, its pieces followed by a pad. Each thing built is recorded as a plot
 * with its solids, its legs and the spot it is reached from. Fall nets and the survey come last
 * because they compare plots with one another.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Pads;
using Trelk.Content.Courses.Routes;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Stages;

namespace Trelk.Content.Courses.Building;

/// <summary>Lays stages end to end, from a start pad at the origin that faces +Z.</summary>
internal sealed class CourseBuilder(SceneObject root, CourseTheme theme, IReadOnlyList<StagePlan> plans)
{
    private const float LandingSize = 4;
    private const float FinishScale = 1.8f;

    private readonly List<Plot> _plots = [];
    private readonly List<Vector3> _pads = [];
    /// <summary>
    /// Starting half a pad behind the origin puts the start pad's middle on it: with a PadSize of
    /// 10, the way begins at z = -5 and the middle is 5 ahead.
    /// </summary>
    private Doorway _way = new(Vector3.Back * theme.PadSize / 2, Yaw: 0);
    private Spot _lastSpot = new(root.Transform);

    /// <summary>Faults are logged as errors, which fail the checks. The course is still built, to be looked at.</summary>
    public void Build()
    {
        // Three plans make stages 0 to 3. The pieces of stage n come from plans[n - 1].
        for (var number = 0; number <= plans.Count; number++)
        {
            AddStage(number);
        }

        if (theme.HasFallNets)
        {
            FallNets.Hang(root, _plots);
        }

        foreach (var fault in new CourseSurvey(_plots, _pads, theme.PadSize).Faults())
        {
            Log.Error($"{root.Scene.Name}: {fault}");
        }
    }

    private static Piece Landing(Move arrival) => site =>
    {
        var landing = site.Slab(Vector3.Forward * LandingSize / 2, LandingSize, LandingSize);
        site.Go(arrival, landing, leeway: 1);
        site.Exit(landing);
    };

    private void AddStage(int number)
    {
        var records = RecordNames.OfStage(GameHost.Current.ShippedFiles, root.Scene.BuildIndex, number);
        var stage = root.AddChild($"Stage{number}").Add(new Stage { Id = number, RecordsDict = records });
        var route = stage.SceneObject.Add<Route>();
        foreach (var piece in number > 0 ? plans[number - 1].Pieces : [])
        {
            // A piece left by anything but walking gets a landing first, so that the next piece
            // starts from solid floor. The closing pad needs none, as its own leg takes over the
            // move.
            if (_way.By != Move.Walk)
            {
                AddPiece(stage, route, Landing(_way.By));
            }

            AddPiece(stage, route, piece);
        }

        AddPad(stage, route);
    }

    private void AddPiece(Stage stage, Route route, Piece piece)
    {
        var site = new Site(stage.SceneObject.Group("Piece", _way.Position, _way.Yaw), theme, route, stage.Id);
        // The route is shared by the whole stage, so the count marks where this piece's legs
        // begin.
        var legsBefore = route.Legs.Count;
        piece(site);
        // A piece without an exit stops the build with an exception, as nothing could be placed
        // after it.
        _way = site.Way ?? throw new InvalidOperationException($"A piece of {stage.SceneObject.Name} names no exit.");
        Record(stage, site.Root, route.Legs[legsBefore..]);
    }

    private void AddPad(Stage stage, Route route)
    {
        var isFinish = stage.Id == plans.Count;
        var size = theme.PadSize * (isFinish ? FinishScale : 1);
        // The turn comes from the next stage's plan. The finish has no next plan, hence the 0.
        var turn = isFinish ? 0 : plans[stage.Id].Turn;
        // The pad's middle is found along the old heading and the turn applied there, so the way
        // out leaves by the pad's new front.
        var middle = new Doorway(_way.Ahead(size / 2), _way.Yaw + turn);
        var floor = new Slab(
            stage.SceneObject.Group("Pad", middle.Position, middle.Yaw),
            theme.PadOutline,
            new Vector3(size, theme.SlabThickness, size),
            theme.Paint(theme.Trim));
        var pad = new Pad(floor, theme, theme.Tint(stage.Id));
        if (stage.Id == 0)
        {
            pad.MakeStart();
        }
        else
        {
            stage.trelkCheckpoint = isFinish ? pad.MakeFinish() : pad.MakeCheckpoint(turn);
            route.Legs.Add(new Leg(_way.By, floor) { Leeway = theme.PadSize / 5 });
        }

        _pads.Add(middle.Position);
        _way = new Doorway(middle.Ahead(size / 2), middle.Yaw);
        // This is the pad's own leg. Stage 0 has no legs, so its list is empty.
        Record(stage, floor.SceneObject, [.. route.Legs.TakeLast(1)]);
    }

    private void Record(Stage stage, SceneObject built, List<Leg> legs)
    {
        // The plot must take _lastSpot before it is moved on, since that is where the plot's first
        // leg starts.
        _plots.Add(new Plot(stage.SceneObject, Solid.AllIn(built), _lastSpot, legs));
        _lastSpot = legs.Count > 0 ? legs[^1].To : _lastSpot;
    }
}
