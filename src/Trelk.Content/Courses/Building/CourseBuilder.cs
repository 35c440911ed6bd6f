using Trelk.Content.Art;
using Trelk.Content.Courses.Routes;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Stages;

namespace Trelk.Content.Courses.Building;

/// <summary>Lays stages end to end, from a start pad at the origin that faces +Z.</summary>
internal sealed class CourseBuilder(SceneObject root, CourseTheme theme, IReadOnlyList<StagePlan> plans)
{
    private const float LandingSize = 4;

    private Doorway _way = new(Vector3.Back * theme.PadSize / 2, Yaw: 0);

    public List<Stage> Build() => [.. Enumerable.Range(0, plans.Count + 1).Select(AddStage)];

    private Stage AddStage(int number)
    {
        var stage = root.AddChild($"Stage{number}").Add(new Stage { Id = number });
        var route = stage.SceneObject.Add<Route>();
        foreach (var piece in number > 0 ? plans[number - 1].Pieces : [])
        {
            if (_way.By != Move.Walk)
            {
                AddPiece(stage, route, Landing(_way.By));
            }

            AddPiece(stage, route, piece);
        }

        AddPad(stage, route);
        return stage;
    }

    private static Piece Landing(Move arrival) => site =>
    {
        var landing = site.Slab(Vector3.Forward * LandingSize / 2, LandingSize, LandingSize);
        site.Go(arrival, landing, leeway: 1);
        site.Exit(landing);
    };

    private void AddPiece(Stage stage, Route route, Piece piece)
    {
        var site = new Site(stage.SceneObject.Group("Piece", _way.Position, _way.Yaw), theme, route, stage.Id);
        piece(site);
        _way = site.Way ?? throw new InvalidOperationException($"A piece of {stage.SceneObject.Name} names no exit.");
    }

    private void AddPad(Stage stage, Route route)
    {
        var isFinish = stage.Id == plans.Count;
        var middle = new Doorway(_way.Ahead(theme.PadSize / 2), _way.Yaw + (isFinish ? 0 : plans[stage.Id].Turn));
        var floor = new Slab(
            stage.SceneObject.Group("Pad", middle.Position, middle.Yaw),
            theme.PadOutline,
            new Vector3(theme.PadSize, theme.SlabThickness, theme.PadSize),
            theme.Paint(theme.Trim));
        theme.DressPad(floor, theme.Tint(stage.Id));
        var checkpoint = floor.SceneObject.AddChild("Checkpoint");
        if (stage.Id == 0)
        {
            checkpoint.Add<SpawnCheckpoint>();
        }
        else
        {
            stage.trelkCheckpoint = checkpoint.Add<TrelkCheckpoint>();
            route.Legs.Add(new Leg(_way.By, floor) { Leeway = theme.PadSize / 5 });
        }

        _way = new Doorway(middle.Ahead(theme.PadSize / 2), middle.Yaw);
    }
}
