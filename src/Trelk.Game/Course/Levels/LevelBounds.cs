using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Levels;

/// <summary>Marks, at height 0, two opposite corners of all that is drawn below it.</summary>
public sealed class LevelBounds : Component
{
    public Template? spawnPointTemplate;

    protected override void OnStart()
    {
        if (spawnPointTemplate is null)
        {
            Log.Error("Spawn point prefab is not assigned.", this);
            return;
        }

        var bounds = Bounds.Enclosing(SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.IsActive)
            .SelectMany(renderer => (Vector3[])[renderer.Bounds.Min, renderer.Bounds.Max]));
        spawnPointTemplate.Create(bounds.Min.Flat, Quaternion.Identity, SceneObject);
        spawnPointTemplate.Create(bounds.Max.Flat, Quaternion.Identity, SceneObject);
    }
}
