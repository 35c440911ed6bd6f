namespace Trelk.Game.UI.Animations;

/// <summary>Pulses the scale of its object while it is enabled.</summary>
public sealed class IdleAnimation : Component
{
    private Vector3 _defaultSize = Vector3.One;
    private Tween? _animationSequence;

    /// <summary>The scale at the far end of the pulse.</summary>
    public Vector3 TransformFrom { get; set; } = new(0.8f);

    public Ease StartEase { get; init; } = Ease.OutSine;

    public Ease EndEase { get; init; } = Ease.InSine;

    /// <summary>Seconds for each half of the pulse.</summary>
    public float AnimationDuration { get; set; } = 1;

    /// <summary>Takes over the sizes and the duration, and starts afresh.</summary>
    public void SetData(IdleAnimationData data)
    {
        _defaultSize = data.DefaultSize;
        TransformFrom = data.TransformFrom;
        AnimationDuration = data.AnimationDuration;
        StartAnimation();
    }

    public void StartAnimation()
    {
        StopAnimation();
        _animationSequence = Tween.Sequence(this)
            .Call(() => Transform.LocalScale = _defaultSize)
            .Append(Transform.TweenScale(TransformFrom, AnimationDuration).Eased(StartEase))
            .Append(Transform.TweenScale(_defaultSize, AnimationDuration).Eased(EndEase))
            .Looped(Tween.Endless, LoopType.Yoyo);
    }

    public void StopAnimation()
    {
        _animationSequence?.Kill();
        _animationSequence = null;
    }

    protected override void OnCreate() => _defaultSize = Transform.LocalScale;

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();
}
