/*
 * Checks that the school scene can be finished from any of its stages. The constructor loads the
 * scene from the menu and runs a few frames; the test then gathers gates, pickups, the boss fight
 * and its buttons from all roots and compares the stages that enclose them.
 */
using Trelk.Game.Course.Bosses;
using Trelk.Game.Course.Gates;
using Trelk.Game.Course.Stages;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Course.School;

public sealed class SchoolRunTests : GameTest
{
    private readonly Scene _scene;

    public SchoolRunTests()
    {
        StartInMenu();
        var school = Host.Scenes.Definitions.Single(scene => scene.Name == nameof(LocationId.EscapeFromSchool));
        _scene = Host.Scenes.LoadNow(school);
        Game.RunFrames(5);
    }

    // A player who resumes at any checkpoint must still find all that opens the way ahead of them.
    [Fact]
    public void What_opens_each_gate_and_beats_the_head_teacher_lies_in_the_stage_that_it_opens()
    {
        var gates = All<PickupGate>();
        Assert.Contains(gates, gate => gate is KeycardController);
        Assert.Contains(gates, gate => gate is MeatController);
        foreach (var gate in gates)
        {
            // The cast gives both branches one sequence type. Pickups are counted over the whole
            // scene, so a second gate of the same kind in another stage would fail here.
            var pickups = gate is KeycardController ? All<KeycardPickup>().Cast<Component>() : All<MeatPickup>();
            Assert.All(pickups, pickup => Assert.Same(StageOf(gate), StageOf(pickup)));
            Assert.Equal(gate.TotalPickups, pickups.Count());
        }

        var fight = Assert.Single(All<BossFightController>());
        var buttons = All<BossFightButton>();
        Assert.Equal(BossFightController.ButtonsNeeded, buttons.Count);
        Assert.All(buttons, button => Assert.Same(StageOf(fight), StageOf(button)));
    }

    private List<T> All<T>()
        where T : Component => [.. _scene.Roots.SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>
    /// Throwing matters: two parts outside any stage would otherwise both give null and pass as the
    /// same stage.
    /// </summary>
    private static Stage StageOf(Component part) => part.SceneObject.GetInParents<Stage>()
        ?? throw new InvalidOperationException($"{part.SceneObject} lies in no stage.");
}
