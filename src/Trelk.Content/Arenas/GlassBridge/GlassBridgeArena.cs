using Trelk.Content.Cards;
using Trelk.Content.Characters;
using Trelk.Content.Courses;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Checkpoints.Reactions;
using Trelk.Game.Course.Hazards;
using Trelk.Game.MiniGames.GlassBridge;

namespace Trelk.Content.Arenas.GlassBridge;

/// <summary>
/// A bridge of glass panes over a canyon at sunset, from one mesa to another. Only some panes hold: the rest shatter at a
/// touch and drop whoever stepped on them into the clouds below.
/// </summary>
public static class GlassBridgeArena
{
    public const string LevelName = "glass_bridge";

    /// <summary>Deep enough below the glass for a fall to be seen, and shallow enough for it to end soon.</summary>
    public const float KillDepth = 8;

    /// <summary>Round the player at the start, so that no bot stands inside the player; the deck has room all round.</summary>
    public const float BotSpread = 2.2f;

    private const float TriggerHeight = 5.5f;
    private const float FinishDepth = 4;

    /// <summary>Takes a pane of each column that is still whole, and learns by falling.</summary>
    public static Template Bot { get; } = BotTemplate.MiniGame("GlassBridgeBot", () => new GlassBridgeBotController());

    public static Viewpoint CardView { get; } = new(From: new(-15, 8, -3), Towards: new(3, -2, 30), FieldOfView: 50);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, CanyonScenery.Sky, MiniGameMusic.Loop).Build(scene);
        var layout = new BridgeLayout(BridgeSize.FromRemoteConfig().Bounded());

        var start = scene.Add("Stage1", layout.Start);
        Mesas.StartDeck(start, layout);
        AddCheckpoint(start, new SpawnCheckpoint(), new Vector3(layout.Width + 4, TriggerHeight, 8))
            .Transform.LocalPosition = Vector3.Right * layout.StartLane;

        var finish = scene.Add("Stage2", layout.Finish);
        Mesas.FinishDeck(finish, layout);
        var goal = AddCheckpoint(finish, new TrelkCheckpoint(), new Vector3(layout.Width + 6, TriggerHeight, FinishDepth));
        foreach (var side in (int[])[-1, 1])
        {
            goal.SceneObject.AddChild("Confetti", new Vector3(side * layout.Width / 3, 1, 0))
                .Add(new CheckpointConfettiEffect { checkpointBase = goal, effect = CharacterEffects.Confetti });
        }

        var bridge = scene.Add("Bridge");
        var panes = bridge.AddChild("Panes");
        bridge.Add(new GlassBridgeGenerator
        {
            colorPalettes = GlassPanes.Palettes,
            platformTemplate = GlassPanes.Pane(BridgeLayout.PaneSize),
            platformSize = BridgeLayout.PaneSize,
            endCheckpoint = goal.SceneObject,
            platformsRoot = panes,
        });
        bridge.Add(new GlassBridgeCoinSpawner
        {
            coinTemplate = Coins.Template,
            offset = Vector3.Up * Coins.Height,
        });
        bridge.Add<GlassBridgeEventSender>();
        Rigging.Build(bridge, layout);

        // A kill box, since a kill part would leave the bots falling through a broken pane alive.
        scene.Add("Clouds", Vector3.Down * (KillDepth + 2))
            .With(new BoxCollider { Size = new Vector3(800, 4, 800), IsTrigger = true })
            .Add<KillBox>();
        CanyonScenery.Build(scene, layout);
    }

    private static T AddCheckpoint<T>(SceneObject stage, T checkpoint, Vector3 trigger)
        where T : CheckpointBase =>
        stage.AddChild("Checkpoint")
            .With(new BoxCollider { Size = trigger, Center = Vector3.Up * trigger.Y / 2, IsTrigger = true })
            .Add(checkpoint);
}
