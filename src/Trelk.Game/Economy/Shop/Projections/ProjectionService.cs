/*
 * Keeps live models at far positions on the projection layer, each with its own camera that draws
 * into a texture. The quality settings and item offsets must be filled in before CreateProjection,
 * which builds model, texture and camera and lists them as one render. Pausing and resuming switch
 * only that camera, and RemoveActiveRender ends the render. A render that is not in the list is
 * left alone by these calls.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Character;

namespace Trelk.Game.Economy.Shop.Projections;

public enum RenderItemType
{
    Character = 0,
}

/// <param name="OffsetObject1">Where the camera stands, from the model.</param>
/// <param name="LookAtOffsetObject">What it looks at, from the model.</param>
public sealed record OffsetSettings(Vector3 OffsetObject1, Vector3 LookAtOffsetObject);

/// <summary>Draws live models into textures, for the interface to show.</summary>
public sealed class ProjectionService : Component
{
    public Dictionary<RenderTextureQualityLevel, RenderTextureSettings> qualitySettings = [];
    public Dictionary<RenderItemType, OffsetSettings> itemOffsets = [];
    public Vector3 baseOffScreenPosition = new(1000, -1000, 1000);
    public float offsetIncrement = 100;

    private readonly List<ActiveRenderData> _activeRenderDataList = [];
    private int _objectCounter;

    public void SetQualitySettings(RenderTextureQualityLevel level, RenderTextureSettings settings) =>
        qualitySettings[level] = settings;

    public void SetItemOffsets(RenderItemType type, OffsetSettings settings) => itemOffsets[type] = settings;

    /// <summary>
    /// Hands out the live list, so removing renders while looping over it needs a copy first.
    /// </summary>
    public IReadOnlyList<ActiveRenderData> GetActiveRenderDataList() => _activeRenderDataList;

    /// <summary>
    /// The counter only grows, so a removed render does not free its place. With the defaults the
    /// first position is (1000, -1000, 1000) and the second (1100, -900, 1100).
    /// </summary>
    public Vector3 GetNextOffScreenPosition() => baseOffScreenPosition + new Vector3(offsetIncrement * _objectCounter++);

    public ActiveRenderData? CreateProjection(Template template, RenderTextureQualityLevel qualityLevel, RenderItemType itemType)
    {
        // Both lookups come before anything is created, so a failure leaves no model behind and
        // uses up no position.
        if (!qualitySettings.TryGetValue(qualityLevel, out var settings))
        {
            Log.Error($"[CreateProjection] Settings for quality level {qualityLevel} not found.");
            return null;
        }

        if (!itemOffsets.TryGetValue(itemType, out var offsets))
        {
            Log.Error($"[CreateProjection] Offsets for item type {itemType} not found.");
            return null;
        }

        var position = GetNextOffScreenPosition();
        Log.Info($"[CreateProjection] Creating projection for {template.Name} at position {position}");
        var model = template.Create(position, Quaternion.Identity);
        MoveToLayer(model);

        var texture = new RenderTexture(template.Name, settings.Width, settings.Height);
        var render = new ActiveRenderData(texture, qualityLevel, model, AddCamera(model, offsets, texture));
        _activeRenderDataList.Add(render);
        return render;
    }

    public void RemoveActiveRender(ActiveRenderData render)
    {
        // A second call finds nothing to remove, so nothing is destroyed twice. The camera stands
        // on an object of its own, not under the model, so each is destroyed separately.
        if (_activeRenderDataList.Remove(render))
        {
            render.Camera.SceneObject.Destroy();
            render.Model.Destroy();
            render.RenderTexture.Release();
        }
    }

    public void PauseRendering(ActiveRenderData render) => SetRendering(render, isOn: false);

    public void ResumeRendering(ActiveRenderData render) => SetRendering(render, isOn: true);

    private static void MoveToLayer(SceneObject part)
    {
        // The camera's mask takes in only this layer, so a child left on another would be missing
        // from the picture.
        part.Layer = Layers.ProjectionLayer;
        foreach (var child in part.Children)
        {
            MoveToLayer(child);
        }
    }

    private static Camera AddCamera(SceneObject model, OffsetSettings offsets, RenderTexture texture)
    {
        var camera = model.Scene.Add("RenderCamera");
        // The offsets are applied once, along the world axes: the camera does not follow a model
        // that moves later.
        camera.Transform.Position = model.Transform.Position + offsets.OffsetObject1;
        camera.Transform.LookAt(model.Transform.Position + offsets.LookAtOffsetObject);

        return camera.Add(new Camera
        {
            Target = texture,
            CullingMask = LayerMask.Of(Layers.ProjectionLayer),
            Background = Color.Clear,
        });
    }

    private void SetRendering(ActiveRenderData render, bool isOn)
    {
        if (render.IsInitialized && _activeRenderDataList.Contains(render))
        {
            render.Camera.Enabled = isOn;
        }
    }
}
