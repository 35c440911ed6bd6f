namespace Trelk.Game.UI.Animations;

/// <summary>The pulse of a highlighted card.</summary>
public sealed record IdleAnimationData
{
    public Vector3 DefaultSize { get; init; } = Vector3.One;

    public Vector3 TransformFrom { get; init; } = new(0.8f);

    /// <summary>Seconds for each half of the pulse. All cards keep one pace.</summary>
    public float AnimationDuration { get; } = 0.5f;
}
