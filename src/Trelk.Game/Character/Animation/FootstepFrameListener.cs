using Trelk.Engine.Animation;
using Trelk.Game.Character.Movement;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Character.Animation;

/// <summary>Announces each foot of the run cycle as it comes down.</summary>
public sealed class FootstepFrameListener : Component
{
    private const int FrameCount = 30;
    private const int LeftFrame = 12;
    private const int RightFrame = 25;
    private const int NotRunning = -1;

    private static readonly int RunningHash = CharacterAnimatorBase.Running;

    public required CharacterViewRootBase characterView;

    /// <summary>Legs run on after leaving a ledge. With a controller, those steps in the air are not announced.</summary>
    public Controller? controller;

    private Animator? _animator;

    /// <summary>Counted on through the cycles, so that a step between two rendered frames is still seen to have passed.</summary>
    private int _lastFrame = NotRunning;

    /// <summary>Heard by the responders on the same body, so that one character's steps sound only under its own feet.</summary>
    public event Action? OnLeftFoot;

    public event Action? OnRightFoot;

    protected override void OnCreate()
    {
        characterView.OnSkinChanged += OnSkinChanged;
        OnSkinChanged();
    }

    protected override void OnLateFrame()
    {
        var frame = _animator?.StateHash == RunningHash ? (int)(_animator.NormalizedTime * FrameCount) : NotRunning;
        if (controller?.IsGrounded() ?? true)
        {
            RaiseIfPassed(LeftFrame, frame, OnLeftFoot);
            RaiseIfPassed(RightFrame, frame, OnRightFoot);
        }

        _lastFrame = frame;
    }

    protected override void OnDestroy() => characterView.OnSkinChanged -= OnSkinChanged;

    private static int StepsUpTo(int frame, int footFrame) => (frame + FrameCount - footFrame) / FrameCount;

    private void RaiseIfPassed(int footFrame, int frame, Action? step)
    {
        if (StepsUpTo(frame, footFrame) > StepsUpTo(_lastFrame, footFrame))
        {
            step?.Invoke();
        }
    }

    private void OnSkinChanged() => _animator = characterView.CurrentSkin?.Get<Animator>();
}
