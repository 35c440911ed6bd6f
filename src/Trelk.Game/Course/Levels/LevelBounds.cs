using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Levels;

/// <summary>Marks the two ground corners of the level's footprint, as seen from above, with a copy of a template each.</summary>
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

        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var renderer in SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.SceneObject.IsActive)
            {
                (min, max) = (Vector3.Min(min, renderer.Bounds.Min), Vector3.Max(max, renderer.Bounds.Max));
            }
        }

        // With nothing shown the corners would lie at infinity.
        if (min.X > max.X)
        {
            return;
        }

        spawnPointTemplate.Create(new Vector3(min.X, 0, min.Z), Quaternion.Identity, SceneObject);
        spawnPointTemplate.Create(new Vector3(max.X, 0, max.Z), Quaternion.Identity, SceneObject);
    }
}
