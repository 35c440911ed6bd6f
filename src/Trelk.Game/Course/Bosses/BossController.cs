using Trelk.Engine.Animation;
using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Bosses;

/// <summary>A boss that attacks at random intervals, with a warning shortly before each attack, until it dies.</summary>
public sealed class BossController : Component
{
    /// <summary>From the warning to the attack.</summary>
    public const float WarningSeconds = 0.25f;

    /// <summary>How often a boss with nobody near looks again.</summary>
    public const float WatchSeconds = 0.25f;

    // The graph starts in "Idle", which is never asked for.
    private static readonly int AttackTrigger = Animator.Hash("Attack");
    private static readonly int DeathTrigger = Animator.Hash("Death");

    public float attackCooldownMin = 0.5f;
    public float attackCooldownMax = 1;
    public required Template attackTemplate;

    /// <summary>The boss fights only while the player is within this of it, so that it is not heard nor fought from afar.</summary>
    public float wakeDistance = float.PositiveInfinity;

    private Animator? _animator;
    private PlayerReference? _player;
    private int _lastTrigger;

    [Inject] private readonly IPublisher<BossDeathEvent> _death = null!;
    [Inject] private readonly IPublisher<BossPreAttackEvent> _preAttack = null!;
    [Inject] private readonly IPublisher<BossAttackEvent> _attack = null!;

    public bool IsAlive { get; private set; } = true;

    public bool IsAwake => _player is not null
        && Vector3.DistanceSquared(_player.Transform.Position, Transform.Position) <= wakeDistance * wakeDistance;

    public void DoAttack()
    {
        PlayAnimation(AttackTrigger);
        attackTemplate.Create(Transform.Position, Quaternion.Identity);
    }

    public void Die()
    {
        _death.Publish(new BossDeathEvent());
        IsAlive = false;
        PlayAnimation(DeathTrigger);
    }

    public void PlayAnimation(int trigger)
    {
        if (_lastTrigger != 0)
        {
            _animator?.ResetTrigger(_lastTrigger);
        }

        _animator?.SetTrigger(trigger);
        _lastTrigger = trigger;
    }

    protected override void OnCreate()
    {
        _animator = SceneObject.GetInChildren<Animator>();
        _player = SceneObject.Scene.Find<PlayerReference>();
    }

    // A step ends while its object is inactive, and a course switches off the stages far from the player: so the loop starts
    // whenever the boss comes back, not only at its first start.
    protected override void OnEnable() => StartStep(AttackCor());

    private IEnumerator<Wait> AttackCor()
    {
        while (IsAlive)
        {
            if (!IsAwake)
            {
                yield return Wait.Seconds(WatchSeconds);
                continue;
            }

            yield return Wait.Seconds(Host.Random.Range(attackCooldownMin, attackCooldownMax));
            if (!IsAlive)
            {
                yield break;
            }

            if (!IsAwake)
            {
                continue;
            }

            _preAttack.Publish(new BossPreAttackEvent());
            yield return Wait.Seconds(WarningSeconds);
            if (!IsAlive)
            {
                yield break;
            }

            DoAttack();
            _attack.Publish(new BossAttackEvent());
        }
    }
}
