using Trelk.Game.Character.Cameras;

namespace Trelk.Game.Character.Riding;

/// <summary>Pops the board's model in while the component is enabled and out while it is not, and rolls the rider into turns.</summary>
public sealed class HoverboardModelRootAnimator : Component, IReusablePart
{
    private const float PopSeconds = 0.4f;

    /// <summary>Degrees of roll per second towards the turn.</summary>
    private const float LeanRate = 10;

    /// <summary>Degrees of roll per second back to upright.</summary>
    private const float RightingRate = 2;

    public required Transform hoverboardTransform;
    public required TurnRootTowardControllerVelocity playerTurnRoot;
    public required Transform modelAnimatorRoot;

    /// <summary>Degrees of roll for each degree that the turning root turns in 1/60 s.</summary>
    public float tiltModifier = 1;

    private Tween? _boardTween;
    private Tween? _riderTween;
    private float _currentTilt;

    public float CurrentTilt => _currentTilt;

    /// <summary>The rider has left play, and its board's pop out, begun as it was switched off, ends with it.</summary>
    public void PutAway() => StopTweens();

    /// <summary>Takes the board away at once and sits the rider upright, as at the creation, to pop in when enabled.</summary>
    public void Renew()
    {
        StopTweens();
        Stow();
        _currentTilt = 0;
        modelAnimatorRoot.LocalRotation = Quaternion.Identity;
    }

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
        // The turn of a frame shrinks with the frame, so the roll leans toward the turn of a frame of the reference length.
        var turn = playerTurnRoot.CurrentTurnRate * ReferenceFrame.Seconds;
        _currentTilt = Scalar.MoveTowards(_currentTilt, -turn, LeanRate * Time.Delta);
        _currentTilt = Scalar.MoveTowards(_currentTilt, 0, RightingRate * Time.Delta);
        modelAnimatorRoot.LocalEulerAngles = new Vector3(0, 0, _currentTilt * tiltModifier);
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
