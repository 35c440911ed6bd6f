using System.Diagnostics.CodeAnalysis;

namespace Trelk.Game.UI.Animations;

/// <summary>Scales its object in and out, and can fly it in from another place.</summary>
public sealed class OnEnableScaleAnimation : BaseTweenAnimation
{
    /// <summary>The object's own transform unless set.</summary>
    public Transform? target;
    public Vector3 customStart;
    public bool useCustomEnd;
    public Vector3 customEnd;
    public Vector3 scaleTo = Vector3.One;
    public bool useOriginPosition;

    private Vector3 finalPosition;
    private Tween? _move;

    // Kept from the start of an animation until the target has fully appeared, since its scale says nothing in between.
    private Vector3? _fullScale;

    /// <summary>Where in the world it flies in from.</summary>
    public Vector3 OriginPosition { get; set; }

    public bool UseUnscaledTime { get; init; }

    private Clock Clock => UseUnscaledTime ? Clock.Real : Clock.Game;

    public Vector3 GetFinalScale() => useCustomEnd ? customEnd : Vector3.Zero;

    public override void Initialize()
    {
        if (!IsInitialized)
        {
            finalPosition = Transform.Position;
            target ??= Transform;
            base.Initialize();
        }
    }

    public override void Appear()
    {
        base.Appear();
        if (!CheckTarget())
        {
            return;
        }

        if (useOriginPosition)
        {
            Transform.Position = OriginPosition;
            Move(target, finalPosition, Clock);
        }

        _fullScale ??= target.LocalScale;
        if (useFrom || useCustomStart)
        {
            target.LocalScale = useFrom ? Vector3.Zero : customStart;
        }

        Scale(target, useFrom ? _fullScale.Value : scaleTo, delay).Then(EndAppearing);
    }

    public override void EndAppearing()
    {
        _fullScale = null;
        base.EndAppearing();
    }

    public override void Disappear(float delay)
    {
        base.Disappear(delay);
        if (!CheckTarget())
        {
            return;
        }

        _fullScale ??= target.LocalScale;
        Scale(target, GetFinalScale(), delay).Then(EndDisappearing);
        if (useOriginPosition)
        {
            // On the scale's own clock: while the game is paused, the scale would otherwise finish and the move would not.
            Move(target, OriginPosition, Clock);
        }
    }

    [MemberNotNullWhen(true, nameof(target))]
    private bool CheckTarget()
    {
        if (target is { SceneObject.IsDestroyed: false })
        {
            return true;
        }

        Log.Warning("Target не задан.", this);
        return false;
    }

    private Tween Scale(Transform scaled, Vector3 scale, float wait) =>
        StartSequence().Interval(wait).Append(scaled.TweenScale(scale, time).Eased(ease)).On(Clock);

    private void Move(Transform moved, Vector3 position, Clock clock)
    {
        _move?.Kill();
        _move = moved.TweenPosition(position, time).Eased(ease).On(clock);
    }
}
