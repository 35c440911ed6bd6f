using Trelk.Engine.Animation;

namespace Trelk.Game.Course.Bosses;

/// <summary>A boss that attacks at random intervals, with a warning shortly before each attack, until it dies.</summary>
public sealed class BossController : Component
{
    /// <summary>From the warning to the attack.</summary>
    public const float WarningSeconds = 0.25f;

    // The graph starts in "Idle", which is never asked for.
    private static readonly int AttackTrigger = Animator.Hash("Attack");
    private static readonly int DeathTrigger = Animator.Hash("Death");

    public float attackCooldownMin = 0.5f;
    public float attackCooldownMax = 1;
    public required Template attackTemplate;

    private Animator? _animator;
    private int _lastTrigger;

    /// <summary>The boss of the scene has died. Listeners join when created and leave when destroyed.</summary>
    public static event Action? OnBossDeath;

    /// <summary>The boss will attack in <see cref="WarningSeconds"/>.</summary>
    public static event Action? OnBossPreAttack;

    public static event Action? OnBossAttack;

    public bool IsAlive { get; private set; } = true;

    public void DoAttack()
    {
        PlayAnimation(AttackTrigger);
        attackTemplate.Create(Transform.Position, Quaternion.Identity);
    }

    public void Die()
    {
        OnBossDeath?.Invoke();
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

    protected override void OnCreate() => _animator = SceneObject.GetInChildren<Animator>();

    // A step ends while its object is inactive, and a course switches off the stages far from the player: so the loop starts
    // whenever the boss comes back, not only at its first start.
    protected override void OnEnable() => StartStep(AttackCor());

    private IEnumerator<Wait> AttackCor()
    {
        while (IsAlive)
        {
            yield return Wait.Seconds(Host.Random.Range(attackCooldownMin, attackCooldownMax));
            if (!IsAlive)
            {
                yield break;
            }

            OnBossPreAttack?.Invoke();
            yield return Wait.Seconds(WarningSeconds);
            if (!IsAlive)
            {
                yield break;
            }

            DoAttack();
            OnBossAttack?.Invoke();
        }
    }
}
