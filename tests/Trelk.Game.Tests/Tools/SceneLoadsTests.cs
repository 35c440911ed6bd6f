/*
 * Checks that scene loads leave nothing behind, and that the census used to tell would notice if
 * they did. The first test goes through real locations and compares the counts before and after.
 * The second loads a scene that plants one known leak, returns to the menu and expects just the
 * counts listed for that leak to have grown. Plant and the Leaks table are tied by the leak's
 * text, so both must change together.
 */
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Driving;
using Trelk.Tools.Loads;

namespace Trelk.Game.Tests.Tools;

public sealed class SceneLoadsTests : GameTest
{
    /// <summary>Of a test's few loads; a whole scene that stays behind weighs more.</summary>
    private const long SpareBytes = 2 << 20;

    // What the plants keep; the static field stands for any cache that a scene might fill.
    private static readonly List<object> Kept = [];

    /// <summary>Each leak that a scene plants, and the counts that must show it, in the order of the census.</summary>
    private static readonly (string Leak, string[] Counts)[] Leaks =
    [
        ("a handler of a project message", ["Subscriptions"]),
        ("a step without an owner", ["Steps"]),
        ("a tween on a persistent object", ["Tweens"]),
        ("a body on a persistent object", ["Bodies", "Colliders", "PersistentObjects"]),
        ("a texture in a cache", ["Textures"]),
        ("a buffer in a cache", ["bytes"]),
        ("a renderer and a camera on a persistent object", ["Renderers", "Cameras", "PersistentObjects"]),
        ("a persistent object", ["PersistentObjects"]),
    ];

    [Fact]
    public void LoadingTheMenuACourseAndMiniGamesInTurnLeavesNothingBehind()
    {
        var (before, after) = new SceneLoads(StartInMenu()) { SecondsInEach = 0.5f }
            .Run([LocationId.RainbowTrelk, LocationId.GlassBridge, LocationId.HideNSeekLogic], loads: 12);

        // Growth in bytes is let pass up to the spare amount, so small differences in memory do
        // not fail the test.
        Assert.Empty(after.GrowthSince(before, SpareBytes));
    }

    [Fact]
    public void EachCountCatchesWhatAPlantedLeakKeeps()
    {
        StartInMenu();
        // An object that outlives the scenes, on which the plants can hang what should have gone
        // with theirs.
        var persistent = Host.Scenes.Persistent.Roots[0];
        foreach (var (leak, counts) in Leaks)
        {
            // Taken anew for each leak, because earlier plants are still there and must be part of
            // the baseline.
            var before = Census.Take(Host);
            Host.Scenes.LoadNow(new SceneDefinition("Leaky", _ => Plant(leak, persistent)));
            Game.ReturnToMenu();
            var growth = Census.Take(Host).GrowthSince(before, SpareBytes);

            // The first word of each growth line is the name of its count. The whole sequence must
            // match, so a count that grew unexpectedly fails as surely as one that did not.
            Assert.True(
                counts.SequenceEqual(growth.Select(line => line.Split(' ')[0])),
                $"{leak} raised {string.Join(", ", growth)}");
        }

        // The list is static and would otherwise hold the planted objects for the rest of the test
        // run.
        Kept.Clear();
    }

    /// <summary>
    /// Runs while the leaky scene is being built. An unknown text falls to the default case and
    /// adds a persistent object, so a misspelt case shows up as the wrong count.
    /// </summary>
    private void Plant(string leak, SceneObject persistent)
    {
        switch (leak)
        {
            case "a handler of a project message":
                Kept.Add(Host.Scenes.Persistent.Container.Resolve<ISubscriber<LanguageItemSelectEvent>>().Subscribe(_ => { }));
                break;
            case "a step without an owner":
                Host.Scheduler.Start(Forever());
                break;
            case "a tween on a persistent object":
                // An hour is far longer than the test, so the tween cannot end by itself before
                // the census.
                persistent.Transform.TweenScale(Vector3.One, 3600);
                break;
            case "a body on a persistent object":
                persistent.AddChild("Body").With(new BoxCollider()).With(new RigidBody { IsKinematic = true });
                break;
            case "a texture in a cache":
                Kept.Add(new PixelTexture("Kept", 4, 4));
                break;
            case "a buffer in a cache":
                // 8 MiB against 2 MiB to spare, so the bytes are sure to be reported.
                Kept.Add(new byte[8 << 20]);
                break;
            case "a renderer and a camera on a persistent object":
                persistent.AddChild("View").With(new MeshRenderer(Shapes.Cube, new Material())).With(new Camera());
                break;
            default:
                Host.Scenes.Persistent.Add("Kept");
                break;
        }
    }

    /// <summary>
    /// Never ends, so the scheduler still holds this step after the scene has gone.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
        }
    }
}
