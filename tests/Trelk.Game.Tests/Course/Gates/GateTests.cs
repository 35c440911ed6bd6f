/*
 * Checks pickup gates on objects placed in the air, beside the course. AddGate lays an entry
 * trigger, a barrier, a hidden progress bar and the gate that ties them together; Visit brings the
 * player into the trigger and Take has it collect one pickup. Entering shows the bar, pickups
 * raise the gate's count, and at the total the barrier becomes a trigger and the bar goes away.
 * Enter must come first, as both helpers move the player's body.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Gates;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Course.Stages;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Tests.Course.Gates;

public sealed class GateTests : CourseTest
{
    private static readonly Vector3 Stage = new(40, 20, 0);

    public static TheoryData<string> Kinds => ["Keycard", "Meat"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EnteringTheStageAgainShowsTheCountSoFarAndTheGateOpensAtItsTotalAndStaysOpen(string kind)
    {
        Enter();
        var (gate, bar, entry, barrier) = AddGate(Host.Scenes.Active, kind);
        var total = gate.TotalPickups;
        Game.RunFrames(1);

        Visit(entry);
        Assert.Equal((true, $"0/{total}"), (bar.SceneObject.IsActive, Count(bar)));
        // Counting from 1 leaves the gate one pickup short of its total. With a total of 1 nothing
        // is taken here, and the bar still reads 0/1 on the next visit.
        for (var taken = 1; taken < total; taken++)
        {
            Take(kind);
        }

        Visit(entry);
        Assert.Equal((true, $"{total - 1}/{total}", false), (bar.SceneObject.IsActive, Count(bar), barrier.IsTrigger));

        Take(kind);
        Assert.Equal((false, true, total), (bar.SceneObject.IsActive, barrier.IsTrigger, gate.CollectedPickups));
        // A pickup beyond the total still counts, but neither it nor another entry brings the bar
        // back or makes the barrier solid.
        Take(kind);
        Visit(entry);
        Assert.Equal((false, true, total + 1), (bar.SceneObject.IsActive, barrier.IsTrigger, gate.CollectedPickups));
    }

    [Fact]
    public void OnlyThePlayerEnteringTheStageShowsTheBar()
    {
        Enter();
        var scene = Host.Scenes.Active;
        var bar = scene.AddCanvas("Hud", new(1280, 720)).AddRect("Bar").Sized(260, 40).AddPickupBar();
        var entry = scene.Add("Entry", Stage).With(new BoxCollider { Size = new(3), IsTrigger = true }).Add<StageEnterTrigger>();
        scene.Add("Gate").Add(new KeycardController { stageEnterTrigger = entry, pickupProgressBar = bar, icon = Icon.Check });
        var bot = scene.Add("Bot", Stage + (Vector3.Back * 6)).With(new SphereCollider()).Add(new RigidBody { IsKinematic = true });
        bar.Hide();
        Game.RunFrames(2);

        // The bot goes in from 6 m behind, as the player does, so the two entries differ in who
        // makes them.
        bot.Teleport(Stage);
        Game.RunFrames(5);
        Assert.False(bar.SceneObject.IsActive);
        Visit(entry);
        Assert.True(bar.SceneObject.IsActive);
    }

    // One host runs at a time, so the game before is the other game that a process can have: a gate of its scene must have
    // left the pickups' event, and not count this game's pickups.
    [Fact]
    public void AKeycardCountsOnlyInItsOwnSceneAndGame()
    {
        Enter();
        var before = AddGate(Host.Scenes.Active, "Keycard").Gate;
        Game.RunFrames(1);
        Enter();
        var gate = AddGate(Host.Scenes.Active, "Keycard").Gate;
        Game.RunFrames(1);

        Take("Keycard");
        Assert.Equal((0, 1, true), (before.CollectedPickups, gate.CollectedPickups, gate.IsOpen));
    }

    private static (PickupGate Gate, PickupProgressBar Bar, StageEnterTrigger Entry, BoxCollider Barrier) AddGate(Scene scene, string kind)
    {
        var bar = scene.AddCanvas("Hud", new(1280, 720)).AddRect("Bar").Sized(260, 40).AddPickupBar();
        var entry = scene.Add("Entry", Stage).With(new BoxCollider { Size = new(3), IsTrigger = true }).Add<StageEnterTrigger>();
        var barrier = scene.Add("Barrier", Stage + (Vector3.Forward * 40)).Add(new BoxCollider { Size = new(3) });
        PickupGate gate = kind == "Keycard"
            ? new KeycardController { stageEnterTrigger = entry, pickupProgressBar = bar, icon = Icon.Check }
            : new MeatController { stageEnterTrigger = entry, pickupProgressBar = bar, icon = Icon.Check };
        // The trigger, the bar and the colliders are set before the gate joins the scene, so they
        // are in place when it starts.
        gate.colliders.Add(new(barrier, false));
        scene.Add("Gate").Add(gate);
        bar.Hide();
        return (gate, bar, entry, barrier);
    }

    private static string Count(PickupProgressBar bar) => bar.progressBarController.ProgressText!.Text;

    /// <summary>
    /// The entry box is 3 m wide, so 6 m back is clear of it. The frames spent there let the player
    /// leave the trigger, and the second teleport then counts as a new entry.
    /// </summary>
    private void Visit(StageEnterTrigger entry)
    {
        Body.Teleport(entry.Transform.Position + (Vector3.Back * 6));
        Game.RunFrames(5);
        Body.Teleport(entry.Transform.Position);
        Game.RunFrames(5);
    }

    /// <summary>
    /// The pickup appears 10 m to the side and gets two frames before the player is put on it. The
    /// check that it is destroyed makes a missed pickup fail here, and not later as a wrong count.
    /// </summary>
    private void Take(string kind)
    {
        var place = Body.Position + (Vector3.Right * 10);
        var pickup = Host.Scenes.Active.Add("Pickup", place).With(new SphereCollider { IsTrigger = true });
        Pickup taken = kind == "Keycard"
            ? new KeycardPickup { pickupSound = SoundNames.CoinPickup }
            : new MeatPickup { pickupSound = SoundNames.CoinPickup };
        pickup.Add(taken);
        Game.RunFrames(2);
        Body.Teleport(place);
        Game.RunFrames(5);
        Assert.True(pickup.IsDestroyed);
    }
}
