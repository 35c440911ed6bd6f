/*
 * Runs a seeker bot as a state machine stepped once a frame. StartGame records where the hiders
 * stand and starts a sampler that measures every half second how far each is from there; those
 * distances decide who counts as seen. UpdateState picks a target, walks to it and calls Attack,
 * which schedules DoDamage. The outcome of the blow then sets the next state through an
 * AttackInfo, outside the frame's step. UpdateIdle runs last and can send any state back to Seek.
 * Nothing is stepped before StartGame, and the agent is stopped once the round has ended.
 */
using System.Diagnostics.CodeAnalysis;
using Trelk.Engine.Physics;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>
/// A seeker bot. It chases whichever hider it has seen move within its sight, and otherwise strikes props at random, in
/// case one of them is a hider. A strike lands a moment after it begins and hurts everything damageable in its reach.
/// </summary>
[SuppressMessage("Naming", "CA1707", Justification = "The kinds of bot keep the names that the game knows them by.")]
public sealed class HidenNSeekBot_Seeker : HideNSeekBot
{
    /// <summary>What every bot strike takes, whatever the player's swings take.</summary>
    public const int StrikeDamage = 35;

    /// <summary>A hider counts as seen moving once it has moved this far since the seeking began, within this reach.</summary>
    private const float MovedDistance = 1;
    private const float SightDistance = 15;

    /// <summary>
    /// A strike begins when the target is nearer than attackMinRange. attackRange is the radius of
    /// the sphere that the blow then hurts, centred 0.5 above the bot's position.
    /// </summary>
    public float attackMinRange = 0.5f;
    public float attackRange = 0.75f;
    public float attackSpeed = 1;
    public float attackDelay = 0.5f;
    public bool isDebug;

    [Inject] private readonly HideNSeekMiniGame _miniGame = null!;

    private readonly Dictionary<HideNSeekPlayer, TargetDistanceTraveledData> _targetsDistanceTraveledInSecond = [];
    private readonly List<HideNSeekPlayer> _order = [];
    private readonly List<Collider> _struck = [];

    // Made once: a strike every second or so would otherwise leave its closures, its plan and its damage behind.
    private readonly AttackInfo _onHider;
    private readonly AttackInfo _onProp;
    private readonly Action _strikeOnHider;
    private readonly Action _strikeOnProp;
    private DamageInfo? _strikeDamage;
    /// <summary>
    /// Negative infinity lets the first strike begin without a wait.
    /// </summary>
    private double _lastAttackTime = double.NegativeInfinity;
    private Transform? _target;
    private bool _justJumped;
    private bool _hadFirstJump;
    /// <summary>
    /// Counts the time below speed 1 during Chase alone, while _idleTime counts it in every state.
    /// Seek zeroes both.
    /// </summary>
    private float _idleTimeWhileChasing;
    private float _idleTime;
    private float _chasingTargetTime;

    public enum StateType
    {
        Seek = 0,
        Chase = 1,
        Attack = 2,
        ChaseHider = 3,
        AttackHider = 4,
        FreeAttack = 5,
    }

    public HidenNSeekBot_Seeker()
    {
        // Hit or miss, the bot keeps after the same hider, and ChaseHider measures the distance
        // again before the next blow.
        _onHider = new AttackInfo(() => State = StateType.ChaseHider, () => State = StateType.ChaseHider);
        // A hit leaves _target as it was, so the bot goes on after the same object under
        // ChaseHider. A miss drops it, and Seek looks for another.
        _onProp = new AttackInfo(
            () => State = StateType.ChaseHider,
            () =>
            {
                _target = null;
                State = StateType.Seek;
            });
        _strikeOnHider = () => DoDamage(_onHider);
        _strikeOnProp = () => DoDamage(_onProp);
    }

    public event Action? OnAttack;

    public event Action? OnJump;

    public override HideNSeekRole Role => HideNSeekRole.Seeker;

    public StateType State { get; private set; } = StateType.Seek;

    public bool Started { get; private set; }

    public bool IsAttacking { get; private set; }

    /// <summary>What it walks to; null once that object is gone.</summary>
    public Transform? Target => _target is { SceneObject: { IsDestroyed: false, IsActive: true } } ? _target : null;

    /// <summary>
    /// An attackSpeed of 2 gives 0.5 seconds. 0 gives infinity, and CanAttack is then never true.
    /// </summary>
    public float MinTimeBetweenAttacks => 1 / attackSpeed;

    public bool CanAttack => _lastAttackTime + MinTimeBetweenAttacks < Time.Now;

    public bool Jumping => motor.NavAgent.IsOnOffMeshLink;

    public Vector3 Velocity => motor.NavAgent.Velocity;

    public void Attack(AttackInfo info)
    {
        IsAttacking = true;
        // The wait runs from the start of one strike to the start of the next, not from the blow.
        // With the defaults a strike begun at 10.0 lands at 10.5, and the next can begin just
        // after 11.0.
        _lastAttackTime = Time.Now;
        SceneObject.Get<HideNSeekPlayer>()?.AnnounceSwing();

        // Game time, so that a pause holds the blow; the call dies with this bot, and the blow with the round.
        CallAfter(
            attackDelay,
            ReferenceEquals(info, _onHider) ? _strikeOnHider : ReferenceEquals(info, _onProp) ? _strikeOnProp : () => DoDamage(info));
        OnAttack?.Invoke();
    }

    public void DoDamage(AttackInfo info)
    {
        IsAttacking = false;
        if (_miniGame.HasEnded)
        {
            return;
        }

        // The blow goes to whatever is in the sphere now, not to the target as such: one that got
        // away during the delay is missed, and a damageable bystander is hit.
        var hit = false;
        Host.Physics.OverlapSphere(View.Position + (Vector3.Up * 0.5f), attackRange, _struck, new QueryFilter(IncludeTriggers: true));
        foreach (var collider in _struck)
        {
            // Its own body is in the sphere too, and is no hit.
            if (collider.SceneObject == SceneObject || collider.SceneObject.Get<IDamageable>() is not { } damageable)
            {
                continue;
            }

            // One DamageInfo serves all of this bot's blows, so a receiver must not change it.
            damageable.TakeDamage(_strikeDamage ??= new DamageInfo { Amount = StrikeDamage, Attacker = View });
            hit = true;
        }

        _struck.Clear();
        (hit ? info.OnHitHider : info.OnHitEnvironment)?.Invoke();
    }

    /// <summary>
    /// Takes the first match in _order, not the nearest, and leaves _target alone when there is
    /// none. Distance is a straight line from where the hider stood at the start, so one that is 3
    /// away from there passes, and one that comes back to within 1 drops out at the next sample.
    /// </summary>
    public bool TryFindHidersByTraveledDistance()
    {
        foreach (var hider in _order)
        {
            if (HideNSeekMiniGame.IsAlive(hider) && hider.SceneObject.IsActive
                && DistanceTo(hider.View) < SightDistance && _targetsDistanceTraveledInSecond[hider].Distance > MovedDistance)
            {
                _target = hider.View;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Without a map or props the old _target stays, which is why TryFindTarget checks Target
    /// afterwards.
    /// </summary>
    public void FindRandomTransformable()
    {
        var props = _miniGame.CurrentMapInstance?.Area.TransformableObjects;
        if (props is { Count: > 0 })
        {
            _target = props[Host.Random.Range(0, props.Count)].Transform;
        }
    }

    public bool TryFindTarget()
    {
        if (TryFindHidersByTraveledDistance())
        {
            State = StateType.Chase;
            return true;
        }

        FindRandomTransformable();
        if (Target is not null)
        {
            State = StateType.Chase;
            return true;
        }

        return false;
    }

    /// <summary>
    /// Half the strike range, 0.25 by default, so that the agent does not stop before the bot is
    /// near enough to strike.
    /// </summary>
    protected override void OnAwake() => motor.NavAgent.stoppingDistance = attackMinRange * 0.5f;

    protected override void StartGame()
    {
        Started = true;
        _idleTimeWhileChasing = 0;
        _targetsDistanceTraveledInSecond.Clear();
        _order.Clear();
        foreach (var hider in _miniGame.Hiders)
        {
            if (!hider.IsDestroyed)
            {
                // The dictionary and _order are filled together, because the lookups by hider
                // throw for one that has no entry.
                _targetsDistanceTraveledInSecond[hider] = new TargetDistanceTraveledData { Position = hider.View.Position };
                _order.Add(hider);
            }
        }

        // The first sample comes after half a second. Until then each Distance is 0, so no hider
        // can count as seen.
        StartStep(SampleDisplacements());
    }

    protected override void OnDestroyed() => StopAllSteps();

    protected override void OnFrame()
    {
        if (!Started || _miniGame.HasEnded)
        {
            if (_miniGame.HasEnded)
            {
                motor.NavAgent.IsStopped = true;
            }

            return;
        }

        UpdateState();
        UpdateLinkJump();
        UpdateLinkRotation();
        UpdateIdle();
    }

    private IEnumerator<Wait> SampleDisplacements()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            // The wait stays outside this loop, so StartGame cannot refill _order in the middle of
            // a pass.
            foreach (var hider in _order)
            {
                if (!hider.IsDestroyed)
                {
                    var entry = _targetsDistanceTraveledInSecond[hider];
                    entry.Distance = Vector3.Distance(hider.View.Position, entry.Position);
                }
            }
        }
    }

    private void UpdateState()
    {
        var agent = motor.NavAgent;
        var speed = agent.Velocity.Length();
        switch (State)
        {
            case StateType.Seek:
                _chasingTargetTime = _idleTimeWhileChasing = _idleTime = 0;
                if (TryFindHidersByTraveledDistance())
                {
                    State = StateType.ChaseHider;
                }
                else
                {
                    TryFindTarget();
                }

                break;
            case StateType.Chase:
                agent.IsStopped = false;
                // There is no return here: the steps below still run, now against the hider, and
                // the last State written wins. A hider first noticed 0.4 away therefore gets a
                // FreeAttack.
                if (TryFindHidersByTraveledDistance())
                {
                    State = StateType.ChaseHider;
                }

                if (Target is null)
                {
                    State = StateType.Seek;
                    return;
                }

                // After more than a second of chase, a rare draw, made once a frame, gives the
                // target up. The range checks below can still override it.
                if (_chasingTargetTime > 1 && Host.Random.Value() > 0.999f)
                {
                    State = StateType.Seek;
                }

                _chasingTargetTime += Time.Delta;
                UpdateDestination();
                var distance = DistanceTo(Target);
                // The second test serves a target whose centre cannot be reached, such as a bulky
                // prop: after more than 0.5 seconds of near standstill with less than 3 left to
                // go, the bot strikes from where it is. Farther off, it gives up after 2 seconds.
                if (distance < attackMinRange || (speed < 2 && agent.RemainingDistance < 3 && _idleTimeWhileChasing > 0.5f))
                {
                    State = StateType.FreeAttack;
                }
                else if (speed < 2 && _idleTimeWhileChasing > 2)
                {
                    State = StateType.Seek;
                }

                _idleTimeWhileChasing = speed < 1 ? _idleTimeWhileChasing + Time.Delta : 0;
                break;
            // Sight is not tested again here, so a hider once noticed is followed beyond
            // SightDistance, until its object is gone or the bot stands idle.
            case StateType.ChaseHider:
                agent.IsStopped = false;
                if (Target is null)
                {
                    State = StateType.Seek;
                    break;
                }

                UpdateDestination();
                if (DistanceTo(Target) < attackMinRange)
                {
                    State = StateType.AttackHider;
                }

                break;
            case StateType.AttackHider:
                agent.IsStopped = true;
                if (Target is null)
                {
                    State = StateType.Seek;
                }
                else if (DistanceTo(Target) >= attackMinRange)
                {
                    State = StateType.ChaseHider;
                }
                else if (CanAttack)
                {
                    Attack(_onHider);
                }

                break;
            // Target is not looked at here: the outcome of the blow moves the bot on.
            case StateType.FreeAttack:
                agent.IsStopped = true;
                if (CanAttack)
                {
                    Attack(_onProp);
                }

                break;
        }
    }

    private void UpdateDestination()
    {
        // A new path is asked for only once the target is more than 0.1 from the last destination,
        // which spares a path search each frame.
        if (Target is { } target && Vector3.Distance(motor.NavAgent.Destination, target.Position) > 0.1f)
        {
            motor.NavAgent.SetDestination(target.Position);
        }
    }

    /// <summary>
    /// Raises OnJump once per link: the first frame on it raises the event, the second moves the
    /// mark from _justJumped to _hadFirstJump, later ones do nothing, and leaving the link clears
    /// both.
    /// </summary>
    private void UpdateLinkJump()
    {
        if (!Jumping)
        {
            _hadFirstJump = false;
            _justJumped = false;
            return;
        }

        if (_justJumped)
        {
            _justJumped = false;
            _hadFirstJump = true;
        }
        else if (!_hadFirstJump)
        {
            _justJumped = true;
            OnJump?.Invoke();
        }
    }

    private void UpdateLinkRotation()
    {
        if (!Jumping)
        {
            return;
        }

        var link = motor.NavAgent.CurrentOffMeshLinkData;
        var way = (link.EndPosition - link.StartPosition) with { Y = 0 };
        // A link that goes straight up or down has no heading, so the rotation is kept. A way of
        // (1, 0, 0) gives Atan2(1, 0), a quarter turn from +Z.
        if (way.LengthSquared() > 1e-6f)
        {
            View.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.Atan2(way.X, way.Z));
        }
    }

    private void UpdateIdle()
    {
        if (motor.NavAgent.Velocity.Length() < 1)
        {
            _idleTime += Time.Delta;
            // This also covers the attack states, where the agent is held still. A blow already
            // scheduled still lands after the reset and sets State itself.
            if (_idleTime > 2)
            {
                _idleTime = 0;
                State = StateType.Seek;
            }
        }
        else
        {
            _idleTime = 0;
        }
    }
}

/// <summary>How far a hider has moved since the seeking began, and where it stood then.</summary>
public sealed class TargetDistanceTraveledData
{
    public float Distance { get; set; }

    /// <summary>
    /// Fixed at creation, so that each sample measures from the same point.
    /// </summary>
    public Vector3 Position { get; init; }
}

/// <summary>What a strike does next, by whether it hit anything damageable.</summary>
public sealed record AttackInfo(Action? OnHitHider, Action? OnHitEnvironment);
