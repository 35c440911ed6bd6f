using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;

namespace Trelk.Content.Screens;

/// <summary>The two views that cover a load. They outlive scenes, and their rules switch them on and off.</summary>
public static class LoadingViews
{
    private const int SortOrder = 900;

    public static void Build(SceneObject parent)
    {
        var canvas = parent.AddRect("LoadingCanvas").AsCanvas(new Vector2(1280, 720), SortOrder);
        parent.Add(new AddressableLoadingScreen { View = AddView(canvas, "AssetLoadingView") });
        parent.Add(new SceneLoadingUI { View = AddView(canvas, "SceneLoadingView") });
    }

    private static SceneObject AddView(SceneObject canvas, string name) => canvas.AddRect(name).Stretch().With(new Image());
}
