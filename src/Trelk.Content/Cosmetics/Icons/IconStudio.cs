using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Content.Cosmetics.Icons;

/// <summary>Photographs models for their icons: each once, when it is first on screen, and only a few in a frame.</summary>
public sealed class IconStudio : Component
{
    private const int IconsPerFrame = 3;

    /// <summary>About twice the size at which cards show them, which smooths the edges.</summary>
    private const int Pixels = 320;

    private const float FieldOfView = 12;

    private static readonly Layer StageLayer = new(Layer.Count - 1);
    private static readonly Atmosphere Light = new() { ToSun = new(-0.45f, 0.6f, -0.7f), SkyAmbient = Color.Hex(0xC4CCE8) };

    private readonly Dictionary<string, Sprite?> _icons = [];
    private readonly Queue<(string Name, Action<SceneObject> Arrange)> _waiting = [];

    public bool IsBusy => _waiting.Count > 0;

    /// <param name="arrange">Puts the subject below the object that it is given, to be seen from -Z.</param>
    public static Sprite Icon(string name, Action<SceneObject> arrange) =>
        new DeferredSprite(() => GameHost.Current.Scenes.Persistent.Find<IconStudio>()?.Ask(name, arrange));

    protected override void OnFrame()
    {
        for (var taken = 0; taken < IconsPerFrame && _waiting.TryDequeue(out var next); taken++)
        {
            _icons[next.Name] = Photograph(next.Name, next.Arrange);
        }
    }

    private Sprite? Ask(string name, Action<SceneObject> arrange)
    {
        if (_icons.TryAdd(name, null))
        {
            _waiting.Enqueue((name, arrange));
        }

        return _icons[name];
    }

    private TextureSprite Photograph(string name, Action<SceneObject> arrange)
    {
        var stage = SceneObject.AddChild("Stage");
        stage.Layer = StageLayer;
        arrange(stage);

        var bounds = stage.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Enabled)
            .Select(part => part.Bounds)
            .Aggregate((all, part) => all.Union(part));
        var halfSize = MathF.Max(bounds.Extents.X, bounds.Extents.Y);
        var distance = (halfSize / float.TanPi(FieldOfView / 360)) + bounds.Extents.Z;
        var picture = new RenderTexture($"{name} icon", Pixels, Pixels);
        stage.AddChild("Camera", bounds.Center + (Vector3.Back * distance)).Add(new Camera
        {
            Target = picture,
            FieldOfView = FieldOfView,
            Near = distance / 2,
            Far = distance * 2,
            CullingMask = LayerMask.Of(StageLayer),
            Background = default(Color),
            Atmosphere = Light,
        }).Capture();

        // Out of the next picture at once, since it is only destroyed at the end of the frame.
        stage.SetActive(false);
        stage.Destroy();
        return new TextureSprite(picture);
    }
}
