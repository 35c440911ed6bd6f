/*
 * Offers host options with a single scene, which is assembled from the world, the ball and the
 * HUD. A second canvas then shows the world's preview texture in the bottom left corner, at 0.8 of
 * its size.
 */
using Trelk.Engine;
using Trelk.Engine.UI;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;

namespace Trelk.Content.Showcase;

/// <summary>One scene that shows what the engine can do.</summary>
public static class ShowcaseGame
{
    public static HostOptions Options => new() { Scenes = [new SceneDefinition("Showcase", Build) { BuildIndex = 0 }] };

    private static void Build(Scene scene)
    {
        ShowcaseWorld.Build(scene);
        ShowcaseBall.AddTo(scene, new Vector3(-2.2f, 0, -1.2f));
        ShowcaseScreen.Build(scene);
        scene.AddCanvas("Showcase preview", new Vector2(1280, 720)).AddRect("Figure")
            .At(Anchor.BottomLeft, new(16, 16), ShowcaseWorld.Preview.Size * 0.8f)
            .WithImage(new TextureSprite(ShowcaseWorld.Preview));
    }
}
