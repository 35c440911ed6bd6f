namespace Trelk.Game.UI.Animations;

/// <summary>The pulse of a highlighted card.</summary>
public sealed record IdleAnimationData
{
    /// <summary>Seconds for each half of the pulse. All cards keep one pace, whatever a card was given.</summary>
    private const float Pace = 0.5f;

    private float _animationDuration;

    public IdleAnimationData()
    {
    }

    public IdleAnimationData(Vector3 defaultSize, Vector3 transformFrom, float animationDuration, Ease startEase, Ease endEase)
    {
        DefaultSize = defaultSize;
        TransformFrom = transformFrom;
        _animationDuration = animationDuration;
        StartEase = startEase;
        EndEase = endEase;
    }

    public Vector3 DefaultSize { get; init; } = Vector3.One;

    public Vector3 TransformFrom { get; init; } = new(0.8f);

    /// <summary>Kept with the card; <see cref="IdleAnimation"/> pulses with its own eases.</summary>
    public Ease StartEase { get; init; } = Ease.InOutSine;

    /// <inheritdoc cref="StartEase"/>
    public Ease EndEase { get; init; } = Ease.InOutSine;

    public float AnimationDuration
    {
        get
        {
            _animationDuration = Pace;
            return _animationDuration;
        }
    }
}
