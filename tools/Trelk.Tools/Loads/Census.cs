using System.Globalization;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Tools.Loads;

/// <summary>What a game holds that a scene could leave behind when it unloads.</summary>
/// <param name="Bytes">The managed heap after a full collection.</param>
/// <param name="Subscriptions">Handlers of the project's messages and of the active scene's.</param>
/// <param name="Steps">Steps and delayed calls still waiting.</param>
/// <param name="PersistentObjects">Objects of the persistent scene, inactive ones included.</param>
public sealed record Census(
    long Bytes,
    int Subscriptions,
    int Steps,
    int Tweens,
    int Bodies,
    int Colliders,
    int Textures,
    int Renderers,
    int Cameras,
    int Playbacks,
    int PersistentObjects)
{
    public static Census Take(GameHost host)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var scenes = host.Scenes;
        return new Census(
            bytes,
            scenes.Persistent.Container.SubscriptionCount + (scenes.Active.Container == scenes.Persistent.Container
                ? 0
                : scenes.Active.Container.SubscriptionCount),
            host.Scheduler.Count,
            host.Tweens.Count,
            host.Physics.BodyCount,
            host.Physics.ColliderCount,
            Texture.LiveCount,
            host.Rendering.RendererCount,
            host.Rendering.CameraCount,
            host.Audio.PlaybackCount,
            scenes.Persistent.Roots.Sum(CountObjects));
    }

    /// <summary>The counts that are higher than before, and the heap if it has grown by more than it may.</summary>
    public IReadOnlyList<string> GrowthSince(Census before, long spareBytes)
    {
        List<string> growth = [];
        if (Bytes > before.Bytes + spareBytes)
        {
            growth.Add(string.Create(CultureInfo.InvariantCulture, $"bytes {before.Bytes} → {Bytes}"));
        }

        (string Name, int Before, int After)[] counts =
        [
            (nameof(Subscriptions), before.Subscriptions, Subscriptions), (nameof(Steps), before.Steps, Steps),
            (nameof(Tweens), before.Tweens, Tweens), (nameof(Bodies), before.Bodies, Bodies),
            (nameof(Colliders), before.Colliders, Colliders), (nameof(Textures), before.Textures, Textures),
            (nameof(Renderers), before.Renderers, Renderers), (nameof(Cameras), before.Cameras, Cameras),
            (nameof(Playbacks), before.Playbacks, Playbacks),
            (nameof(PersistentObjects), before.PersistentObjects, PersistentObjects),
        ];
        growth.AddRange(counts.Where(count => count.After > count.Before)
            .Select(count => string.Create(CultureInfo.InvariantCulture, $"{count.Name} {count.Before} → {count.After}")));
        return growth;
    }

    private static int CountObjects(SceneObject node) => 1 + node.Children.Sum(CountObjects);
}
