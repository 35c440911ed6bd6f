using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;

namespace Trelk.Game.MiniGames.Core;

/// <summary>One cell of a <see cref="PlatformGrid{T}"/>.</summary>
public abstract class PlatformBase : Component
{
    /// <summary>The visible body.</summary>
    public SceneObject? platform;

    /// <summary>X is the column and Y the row.</summary>
    public (int X, int Y) GridPosition { get; private set; }

    public bool WasStepOn { get; protected set; }

    public bool HasSentEvent { get; protected set; }

    public BoxCollider? Collider { get; private set; }

    /// <summary>The material to come back to after a highlight.</summary>
    public Material? OriginalMaterial { get; private set; }

    protected MeshRenderer? PlatformRenderer { get; private set; }

    public abstract void StepOn();

    public abstract void SendAnalyticsEvent();

    public void CacheOriginalMaterial() => OriginalMaterial = PlatformRenderer?.Material;

    /// <summary>Sets a material that is also the one to come back to.</summary>
    public void SetMaterial(Material material)
    {
        PlatformRenderer?.Material = material;
        CacheOriginalMaterial();
    }

    public void SetGridPosition((int X, int Y) position) => GridPosition = position;

    /// <summary>Hides the body; the collider stays.</summary>
    public void DisableView() => platform?.SetActive(false);

    public void EnableView() => platform?.SetActive(true);

    protected override void OnCreate()
    {
        Collider = SceneObject.Get<BoxCollider>();
        PlatformRenderer = platform?.Get<MeshRenderer>();
        CacheOriginalMaterial();
    }
}
