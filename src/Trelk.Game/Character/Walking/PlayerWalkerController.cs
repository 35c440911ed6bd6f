using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Effects;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Character.Walking;

/// <summary>The player on foot: steered by the input as the camera sees it, and deaf to it while a popup is open.</summary>
public sealed class PlayerWalkerController() : WalkerController(Gait.Scramble), ICourseRunner
{
    /// <summary>Without it the input follows the body's own axes.</summary>
    public Transform? cameraTransform;

    public ParticleSystemHelper? jumpEffect;
    public float attackDuration = 0.5f;
    public float attackCooldown = 1;

    /// <summary>Set by the jump booster while one is active; the walker itself does not read it.</summary>
    public bool isJumpBooster;

    [Inject] private readonly PopupService _popupService = null!;
    [Inject(Optional = true)] private readonly CharacterInput? _characterInput = null;
    [Inject] private readonly ISubscriber<AttackEvent> _attackEventSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private double _lastAttackTime;

    private bool _canMove = true;

    /// <summary>False stops input, jumps and attacks, but neither momentum nor gravity.</summary>
    public bool CanMove { get => _canMove; set => _canMove = value; }

    /// <summary>A jump from the ground counts as one, so 1 leaves a single late jump after walking off a ledge.</summary>
    public int MaxJumpCount { get; set; } = 1;

    protected override int AllowedJumps => MaxJumpCount;

    private bool HearsInput => CanMove && _popupService.PopupsCount == 0;

    /// <summary>Jumps at once, wherever the player is.</summary>
    public void DoJump()
    {
        if (CanMove)
        {
            Walker.JumpAloud(Tuning);
        }
    }

    protected override Vector3 CalculateMovementDirection()
    {
        var input = HearsInput && _characterInput is { } source
            ? new Vector2(source.GetHorizontalMovementInput(), source.GetVerticalMovementInput())
            : Vector2.Zero;
        return Steering.AlongView(input, cameraTransform ?? Transform, Transform.Up);
    }

    protected override void HandleJumpKeyInput()
    {
        if (CanMove)
        {
            Walker.JumpKey.Sample(HearsInput && (_characterInput?.IsJumpKeyPressed() ?? false));
        }
        else
        {
            Walker.JumpKey.Clear();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_characterInput is null)
        {
            Log.Warning("No character input is attached to the player's walker.", this);
        }

        _lastAttackTime = -attackCooldown;
        _disposable.Subscribe(_attackEventSubscriber, TryAttack);
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void TryAttack(AttackEvent message)
    {
        if (message.InteractionState == ButtonInteractionState.Click && CanMove && Time.Now - _lastAttackTime >= attackCooldown)
        {
            _lastAttackTime = Time.Now;
            Walker.Attack(attackDuration);
            OnAttack?.Invoke();
        }
    }
}
