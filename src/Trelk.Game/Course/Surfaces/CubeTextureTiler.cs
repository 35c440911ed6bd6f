using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Surfaces;

/// <summary>Keeps the texture equally dense on a block made of six faces, whatever the block's scale.</summary>
public sealed class CubeTextureTiler : Component
{
    public SceneObject? back;
    public SceneObject? bottom;
    public SceneObject? front;
    public SceneObject? left;
    public SceneObject? right;
    public SceneObject? top;

    /// <summary>The faces' material as authored; the faces tile their own copies, so nothing reads it.</summary>
    public Material? material;

    public static float GetScaleByAxis(Transform transform, string axis) => axis.ToLowerInvariant() switch
    {
        "x" => transform.LocalScale.X,
        "y" => transform.LocalScale.Y,
        "z" => transform.LocalScale.Z,
        _ => 1,
    };

    protected override void OnStart() => UpdateBlockTiling();

    private void UpdateBlockTiling()
    {
        Tile(back, "x", "y");
        Tile(bottom, "x", "z");
        Tile(front, "x", "y");
        Tile(left, "z", "y");
        Tile(right, "z", "y");
        Tile(top, "x", "z");
    }

    private void Tile(SceneObject? face, string across, string up) => face?.Get<MeshRenderer>()?.OwnMaterial()
        .SetVector("_Vector2", new Vector4(GetScaleByAxis(Transform, across), GetScaleByAxis(Transform, up), 0, 0));
}
