/*
 * Finds at start the first listed texture property that the chosen material has, then shifts its
 * offset in each frame on the renderer's own material. An index out of range or no matching
 * property leaves the frames with nothing to do.
 */
using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Surfaces;

public sealed class ScrollingTexture : Component
{
    /// <summary>In repeats of the texture per second.</summary>
    public Vector2 scrollSpeed = new(0, 0.1f);

    public int materialIndex;
    public string[] texturePropertyNames = ["_MainTex", "_Texture2D"];

    private MeshRenderer? _renderer;
    private string? _property;
    private Vector2 _offset;

    protected override void OnStart()
    {
        _renderer = SceneObject.Get<MeshRenderer>();
        if (_renderer?.Materials.ElementAtOrDefault(materialIndex) is { } material)
        {
            _property = Array.Find(texturePropertyNames, material.Has);
            _offset = _property is null ? default : material.GetTextureOffset(_property);
        }
    }

    protected override void OnFrame()
    {
        if (_property is not null)
        {
            // Scaling by the frame's time keeps the speed independent of the frame rate: 0.1 takes
            // 10 s for one repeat.
            _offset += scrollSpeed * Time.Delta;
            _renderer?.OwnMaterial(materialIndex).SetTextureOffset(_property, _offset);
        }
    }
}
