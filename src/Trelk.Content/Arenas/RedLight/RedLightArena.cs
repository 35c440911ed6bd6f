using Trelk.Content.Art;
using Trelk.Content.Cards;
using Trelk.Content.Characters;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Checkpoints.Reactions;
using Trelk.Game.MiniGames.RedLight;
using static Trelk.Content.Arenas.RedLight.Harvest;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Arenas.RedLight;

/// <summary>
/// A long golden field in an autumn valley. The players gather in a pen at the south end, and an owl on a stump past the
/// north end turns its head to catch whoever still moves.
/// </summary>
public static class RedLightArena
{
    public const string LevelName = "red_light";

    /// <summary>Half the field's width: the bots aim up to 12 m either side of the middle of the finish.</summary>
    public const float HalfWidth = 16;

    /// <summary>From the barrier to the finish line.</summary>
    public const float FieldLength = 120;

    public const float PenDepth = 24;

    public const float FinishDepth = 14;

    /// <summary>Above the reach of a jump.</summary>
    private const float WallHeight = 6;
    private const float LaneLength = 10;
    private const float TriggerHeight = 5.5f;

    public static RedLightConfig Tuning => new();

    public static Viewpoint CardView { get; } = new(From: new(-8, 11, FieldLength - 22), Towards: new(0, 9, FieldLength + 40), 48);

    private static Vector3 Spawn => new(0, 0, -PenDepth / 2);

    private static float Far => FieldLength + FinishDepth;

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, RedLightScenery.Sky, MiniGameMusic.Loop).Build(scene);
        scene.Find<PlayerReference>()!.SceneObject.Add<RedLightPlayer>();
        scene.Add("RedLight").Add<RedLightGameController>();

        var field = scene.Add("Field");
        Floor(field);
        Hedges(field);
        Barrier(field);
        Start(scene.Add("Stage0", Spawn));
        Finish(scene.Add("Stage1", new Vector3(0, 0, FieldLength + 6)));

        // Sunk to the top of its stump, so that its head stays in view all the way to the line.
        scene.Add("Watcher", new Vector3(0, -5, Far + 30)).Owl(yaw: 180, scale: 1.5f);
        RedLightScenery.Build(scene.Add("Scenery"), HalfWidth, -PenDepth, Far);
    }

    private static void Floor(SceneObject field)
    {
        var length = PenDepth + Far;
        field.AddChild("Ground", new Vector3(0, -0.25f, (Far - PenDepth) / 2))
            .Add(new BoxCollider { Size = new(2 * HalfWidth, 0.5f, length) });

        const float Board = 2;
        for (var board = 0; board * Board < PenDepth; board++)
        {
            var deck = new Material(board % 2 == 0 ? Deck : Deck.Darken(0.06f)) { Gloss = 0.15f };
            field.Part(Shapes.Cube, deck, new(0, -0.2f, -PenDepth + ((board + 0.5f) * Board)), new(2 * HalfWidth, 0.4f, Board));
        }

        for (var lane = 0; lane * LaneLength < FieldLength; lane++)
        {
            var straw = new Material(lane % 2 == 0 ? Straw : Straw.Lighten(0.18f)) { Gloss = 0.1f };
            var middle = (lane + 0.5f) * LaneLength;
            field.Part(Shapes.Cube, straw, new(0, -0.2f, middle), new(2 * HalfWidth, 0.4f, LaneLength));
        }

        // The checkered line and the floor beyond it sit flush with the lanes, so that nothing flickers at a distance.
        const float Square = 2;
        for (var column = 0; column * Square < 2 * HalfWidth; column++)
        {
            for (var row = 0; row < 2; row++)
            {
                var color = (column + row) % 2 == 0 ? Ink : Color.White;
                var at = new Vector3(-HalfWidth + ((column + 0.5f) * Square), -0.2f, FieldLength + ((row + 0.5f) * Square));
                field.Part(Shapes.Cube, new Material(color) { Gloss = 0.2f }, at, new(Square, 0.4f, Square));
            }
        }

        var beyond = FinishDepth - (2 * Square);
        field.Part(Shapes.Cube, Cream, new(0, -0.2f, Far - (beyond / 2)), new(2 * HalfWidth, 0.4f, beyond));
    }

    private static void Hedges(SceneObject field)
    {
        var length = PenDepth + Far;
        var middle = (Far - PenDepth) / 2;
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * (HalfWidth + 0.6f);
            field.AddChild("Wall", new Vector3(x, WallHeight / 2, middle)).Add(new BoxCollider { Size = new(1.2f, WallHeight, length) });
            field.Hedge(new Vector3(x, 0, middle), length, yaw: 0);
        }

        foreach (var z in (float[])[-PenDepth - 0.6f, Far + 0.6f])
        {
            field.AddChild("Wall", new Vector3(0, WallHeight / 2, z)).Add(new BoxCollider { Size = new(2 * HalfWidth, WallHeight, 1.2f) });
            field.Hedge(new Vector3(0, 0, z), 2 * HalfWidth, yaw: 90);
        }
    }

    /// <summary>A striped bar across the mouth of the pen, which sinks into the ground when the round begins.</summary>
    private static void Barrier(SceneObject field)
    {
        var barrier = field.AddChild("Barrier", new Vector3(0, 0, 0.3f));
        var collider = barrier.Add(new BoxCollider { Size = new(2 * HalfWidth, WallHeight, 0.6f), Center = Vector3.Up * WallHeight / 2 });
        var gate = barrier.AddChild("Gate");
        const float Stripe = 2;
        for (var stripe = 0; stripe * Stripe < 2 * HalfWidth; stripe++)
        {
            var paint = new Material(stripe % 2 == 0 ? Orange : Cream) { Gloss = 0.5f, Emission = 0.1f };
            gate.Part(Shapes.Box, paint, new(-HalfWidth + ((stripe + 0.5f) * Stripe), 1.1f, 0), new(Stripe, 0.45f, 0.35f));
        }

        for (var post = -4; post <= 4; post++)
        {
            gate.Part(Shapes.Cylinder, Plum, new(post * (HalfWidth - 0.5f) / 4, 0.7f, 0), new(0.35f, 1.4f, 0.35f));
            gate.Part(Shapes.Sphere, Yellow, new(post * (HalfWidth - 0.5f) / 4, 1.45f, 0), new(0.45f));
        }

        barrier.Add(new RedLightCollider { boxCollider = collider, gate = gate.Transform, gateDrop = 1.9f });
    }

    private static void Start(SceneObject stage) => stage.AddChild("Checkpoint")
        .With(new BoxCollider { Size = new(8, TriggerHeight, 8), Center = Vector3.Up * TriggerHeight / 2, IsTrigger = true })
        .Add(new SpawnCheckpoint());

    /// <summary>Everything past the line wins, so nobody is caught with a foot over it.</summary>
    private static void Finish(SceneObject stage)
    {
        var start = FieldLength - stage.Transform.Position.Z;
        var trigger = new BoxCollider
        {
            Size = new(2 * HalfWidth, TriggerHeight, FinishDepth),
            Center = new(0, TriggerHeight / 2, start + (FinishDepth / 2)),
            IsTrigger = true,
        };
        var checkpoint = stage.AddChild("Checkpoint").With(trigger).Add(new TrelkCheckpoint());
        for (var spot = -1; spot <= 1; spot++)
        {
            checkpoint.SceneObject.AddChild("Confetti", new Vector3(spot * HalfWidth / 2, 1, 2))
                .Add(new CheckpointConfettiEffect { checkpointBase = checkpoint, effect = CharacterEffects.Confetti });
        }

        stage.FinishArch(new Vector3(0, 0, start), 2 * HalfWidth);
    }
}
