using Trelk.Game.Character.Cameras;

namespace Trelk.Game.Character.Riding;

/// <summary>Pops the board's model in while the component is enabled and out while it is not, and rolls the rider into turns.</summary>
public sealed class HoverboardModelRootAnimator : Component
{
    private const float PopSeconds = 0.4f;

    /// <summary>Degrees of roll per second towards the turn.</summary>
    private const float LeanRate = 10;

    /// <summary>Degrees of roll per second back to upright.</summary>
    private const float RightingRate = 2;

    public required Transform hoverboardTransform;
    public required TurnRootTowardControllerVelocity playerTurnRoot;
    public required Transform modelAnimatorRoot;

    /// <summary>Degrees of roll for each degree that the turning root turns in a frame.</summary>
    public float tiltModifier = 1;

    private Tween? _boardTween;
    private Tween? _riderTween;

    public float CurrentTilt { get; private set; }

    protected override void OnCreate() => Stow();

    protected override void OnEnable()
    {
        StopTweens();
        hoverboardTransform.SceneObject.SetActive(true);
        _boardTween = hoverboardTransform.TweenScale(Vector3.One, PopSeconds).Eased(Ease.OutQuad);
        _riderTween = modelAnimatorRoot.TweenLocalPosition(Vector3.Zero, PopSeconds).Eased(Ease.OutBack);
    }

    protected override void OnDisable()
    {
        StopTweens();
        var board = hoverboardTransform.SceneObject;
        _boardTween = hoverboardTransform.TweenScale(Vector3.Zero, PopSeconds).Eased(Ease.OutQuad)
            .Then(() => board.SetActive(false));
    }

    protected override void OnFrame()
    {
        CurrentTilt = Scalar.MoveTowards(CurrentTilt, -playerTurnRoot.CurrentTurnStep, LeanRate * Time.Delta);
        CurrentTilt = Scalar.MoveTowards(CurrentTilt, 0, RightingRate * Time.Delta);
        modelAnimatorRoot.LocalEulerAngles = new Vector3(0, 0, CurrentTilt * tiltModifier);
    }

    private void Stow()
    {
        hoverboardTransform.LocalScale = Vector3.Zero;
        hoverboardTransform.SceneObject.SetActive(false);
    }

    // Both pops are stopped: a board that is shown again before it has gone would otherwise be scaled two ways at once.
    private void StopTweens()
    {
        _boardTween?.Kill();
        _riderTween?.Kill();
        _boardTween = _riderTween = null;
    }
}
