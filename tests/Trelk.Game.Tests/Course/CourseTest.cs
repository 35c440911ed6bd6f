using Trelk.Content.Characters;
using Trelk.Content.Courses;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Tools.Driving;
using Trelk.Tools.Recording;

namespace Trelk.Game.Tests.Course;

/// <summary>Plays a small course of the test's own, which takes the place of the first location.</summary>
public abstract class CourseTest : JournalTest
{
    protected const string LevelName = "fixture";

    protected IReadOnlyList<StagePlan> Stages { get; set; } = Paths(4);

    /// <summary>The template of the course's recorded bots.</summary>
    protected Template BotOfTheCourse { get; set; } = BotTemplate.Recorded;

    protected CheckpointControllerBase Controller => Game.Resolve<CheckpointControllerBase>();

    protected Player Player => Game.Find<Player>()!;

    protected RigidBody Body => Player.SceneObject.Require<RigidBody>();

    protected PlayerWalkerController Walker => Game.Find<PlayerWalkerController>()!;

    protected int SavedIndex
    {
        get => Game.Resolve<DataLoader>().Snapshot.PlayerData.GetLastCheckpoint(LevelName);
        set => Game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint(LevelName, value);
    }

    protected static Piece Path(float length = 6, float rise = 0) => site =>
    {
        var end = new Vector3(0, rise, length);
        site.Path(Vector3.Zero, end, width: 3);
        site.Walk(site.At(end));
        site.Exit(end);
    };

    protected static StagePlan[] Paths(int count) => [.. Enumerable.Repeat(StagePlan.Ahead(Path()), count)];

    /// <summary>Builds the first course with <paramref name="build"/> instead, and ships no records, whose bots would
    /// run over a course that is not there.</summary>
    public static HostOptions InPlaceOfTheFirstCourse(HostOptions options, Action<Scene> build)
    {
        var scenes = options.Scenes
            .Select(scene => scene.Name == nameof(LocationId.RainbowTrelk) ? scene with { Build = build } : scene);
        return Studio.WithoutRecords(options with { Scenes = [.. scenes] });
    }

    protected override HostOptions CreateOptions() => InPlaceOfTheFirstCourse(base.CreateOptions(), Build);

    /// <summary>Starts the game, or restarts it on the same save, and enters the course.</summary>
    protected void Enter(int? savedIndex = null, Action<Scene>? adjustProject = null)
    {
        StartInMenu(adjustProject);
        SavedIndex = savedIndex ?? SavedIndex;
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.RainbowTrelk)!);
        Game.RunFrames(5);
    }

    /// <summary>Enters a course of the piece alone, with a path beyond it to land on.</summary>
    protected void Build(Piece piece)
    {
        Stages = [StagePlan.Ahead(piece), StagePlan.Ahead(Path())];
        Enter();
    }

    /// <summary>Puts the player down at a place and lets it settle.</summary>
    protected void StandOn(Vector3 place)
    {
        Body.Teleport(place);
        Walker.OnTeleported();
        Game.RunSeconds(0.1f);
    }

    protected void Visit(params int[] checkpoints)
    {
        foreach (var index in checkpoints)
        {
            Controller.Checkpoints[index].TeleportPlayer();
            Game.RunFrames(5);
        }
    }

    private void Build(Scene scene)
    {
        new LocationFrame(LevelName, Atmosphere.Day, CourseMusic.Loop) { Bot = BotOfTheCourse }.Build(scene);
        scene.AddCourse(new CourseTheme(), Stages);
    }
}
