/*
 * Drives a hider through three states: GoHide walks to a random hiding place, HideIdle waits
 * there, and RunAway heads for a random escape point. OnFrame does nothing until StartGame has
 * drawn the bot's data and taken the game's list of hiders; after that each frame runs the state
 * step, then the search for neighbours. A seeker's nearness only raises a flag, which OnLateFrame
 * turns into RunAway a frame later, while a hit switches the state at once.
 */
using System.Diagnostics.CodeAnalysis;
namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>
/// A hider bot. It walks from one hiding place to another and keeps still in each for a while; it flees from seekers that
/// come close and from whoever hits it, and moves on when another hider bot crowds it.
/// </summary>
[SuppressMessage("Naming", "CA1707", Justification = "The kinds of bot keep the names that the game knows them by.")]
public sealed class HideNSeekBot_Hider : HideNSeekBot
{
    private const float NeighbourDistance = 2;
    private const float FleeDistance = 5;
    private const float WaryDistance = 10;

    public required Health health;
    public bool isDebug;

    [Inject] private readonly HideNSeekMiniGame _miniGame = null!;
    [Inject] private readonly HideNSeekHiderConfig _hiderConfig = null!;

    private readonly List<HideNSeekBot_Hider> _neighbours = [];
    private List<HideNSeekPlayer> _hiders = [];
    private Transform? _hidePoint;
    private Transform? _runAwayPoint;
    /// <summary>
    /// Set only by a hit, so it stays null for a bot that has fled merely from a seeker's nearness.
    /// </summary>
    private Transform? _chaser;
    private bool _goingToRunAway;

    /// <summary>The frame in which a flight was decided; it begins at the end of the next.</summary>
    private long _flightFrame;
    private float _idleTime;
    private HideNSeekHiderData _hiderData = new(0, 0);

    public enum StateType
    {
        HideIdle = 0,
        GoHide = 1,
        RunAway = 2,
    }

    public event Action? OnNeighbourAddedEvent;

    public override HideNSeekRole Role => HideNSeekRole.Hider;

    public StateType State { get; private set; } = StateType.GoHide;

    public bool Started { get; private set; }

    public IReadOnlyList<HideNSeekBot_Hider> Neighbours => _neighbours;

    /// <summary>
    /// Takes effect without the one-frame delay of StartFlight. A hit with no attacker leaves no
    /// chaser, so RunAway then lasts a single update.
    /// </summary>
    public void OnHealthDamaged(DamageInfo damage)
    {
        _chaser = damage.Attacker;
        State = StateType.RunAway;
    }

    protected override void OnAwake()
    {
        health.OnTakeDamage += OnHealthDamaged;
        health.OnDeath += OnHealthDeath;
        OnNeighbourAddedEvent += OnNeighbourAdded;
    }

    protected override void OnDestroyed()
    {
        health.OnTakeDamage -= OnHealthDamaged;
        health.OnDeath -= OnHealthDeath;
        _goingToRunAway = false;
    }

    protected override void StartGame()
    {
        Started = true;
        _hiderData = _hiderConfig.GetData(Host.Random);
        _hiders = _miniGame.Hiders;
    }

    protected override void OnFrame()
    {
        if (!Started || health.IsDead)
        {
            return;
        }

        if (_miniGame.HasEnded)
        {
            motor.NavAgent.IsStopped = true;
            return;
        }

        UpdateStates();
        SearchNeighbours();
    }

    /// <summary>
    /// A chaser that is null, destroyed or inactive counts as gone, which lets the flight end.
    /// </summary>
    private static bool Exists(Transform? node) => node is { SceneObject: { IsDestroyed: false, IsActive: true } };

    private void OnHealthDeath() => SceneObject.Destroy();

    /// <summary>
    /// Forgetting the place makes GoHide draw a new one, possibly the same again. A fleeing bot
    /// keeps its state, since RunAway leads back to GoHide anyway.
    /// </summary>
    private void OnNeighbourAdded()
    {
        _hidePoint = null;
        if (State != StateType.RunAway)
        {
            State = StateType.GoHide;
        }
    }

    private void UpdateStates()
    {
        var points = _miniGame.CurrentMapInstance?.Points;
        switch (State)
        {
            case StateType.RunAway:
                if (points is { RunAwayPoints.Count: > 0 } && (_runAwayPoint is null || ReachedPoint(_runAwayPoint)))
                {
                    _runAwayPoint = points.RunAwayPoints[Host.Random.Range(0, points.RunAwayPoints.Count)].Transform;
                }

                if (_runAwayPoint is not null)
                {
                    SetDestination(_runAwayPoint.Position);
                }

                // Stays in RunAway while the chaser is within the drawn distance. Otherwise the
                // state changes, but the agent keeps the escape point as its destination until
                // GoHide sets another.
                if (Exists(_chaser) && DistanceTo(_chaser!) <= _hiderData.StopRunAwayDistance)
                {
                    break;
                }

                _hidePoint = null;
                State = StateType.GoHide;
                break;
            case StateType.GoHide:
                // One flight is as good as several, which would each end the same way.
                foreach (var seeker in _miniGame.Seekers)
                {
                    if (!_goingToRunAway && !seeker.IsDestroyed && DistanceTo(seeker.View) < FleeDistance)
                    {
                        StartFlight();
                    }
                }

                // Leaves before a hiding place is set, so the agent carries on to its last
                // destination while the flight is pending.
                if (_goingToRunAway)
                {
                    break;
                }

                if (_hidePoint is null)
                {
                    if (points is not { HidePoints.Count: > 0 })
                    {
                        break;
                    }

                    _hidePoint = points.HidePoints[Host.Random.Range(0, points.HidePoints.Count)].Transform;
                }

                SetDestination(_hidePoint.Position);
                if (DistanceTo(_hidePoint) < 1)
                {
                    _idleTime = 0;
                    State = StateType.HideIdle;
                }

                break;
            case StateType.HideIdle:
                if (_goingToRunAway)
                {
                    break;
                }

                foreach (var seeker in _miniGame.Seekers)
                {
                    // The roll comes last, so it is made only for seekers within range. It is
                    // repeated each frame, so the chance of bolting grows with time and with the
                    // number of seekers near.
                    if (!_goingToRunAway && !seeker.IsDestroyed && DistanceTo(seeker.View) < WaryDistance && Host.Random.Value() > 0.95f)
                    {
                        StartFlight();
                    }
                }

                // Even if this picks GoHide in the frame when a flight was decided, the pending
                // flag still brings RunAway at the end of the next.
                if (_idleTime > _hiderData.IdleTime)
                {
                    _hidePoint = null;
                    _idleTime = 0;
                    State = StateType.GoHide;
                }

                _idleTime += Time.Delta;
                break;
        }
    }

    // A flag in place of a step for each flight, which would be garbage a few times a second.
    private void StartFlight()
    {
        _goingToRunAway = true;
        _flightFrame = Time.FrameCount;
    }

    /// <summary>Where a step that waited a frame would have gone on: after the next frame's callbacks and steps.</summary>
    protected override void OnLateFrame()
    {
        // A flight decided in frame 100 fails this test in that frame's late callback, passes it
        // in 101, and is first acted on by UpdateStates in 102.
        if (_goingToRunAway && Time.FrameCount > _flightFrame)
        {
            _goingToRunAway = false;
            State = StateType.RunAway;
        }
    }

    private void SetDestination(Vector3 position)
    {
        var agent = motor.NavAgent;
        agent.IsStopped = false;
        // Called on every update of a walking state, so a target within 0.1 of the current one is
        // not requested again.
        if (Vector3.Distance(agent.Destination, position) > 0.1f)
        {
            agent.SetDestination(position);
        }
    }

    private void SearchNeighbours()
    {
        foreach (var hider in _hiders)
        {
            // The player has no hider bot component and is skipped. Checking the other bot's list
            // as well makes just one of a pair react: if A and B stand 1.5 apart and A updates
            // first, A records B and moves on, while B finds itself listed and stays.
            if (hider.IsDestroyed || !hider.SceneObject.IsActive || hider.SceneObject.Get<HideNSeekBot_Hider>() is not { } bot
                || bot == this || _neighbours.Contains(bot) || bot._neighbours.Contains(this)
                || DistanceTo(bot.View) >= NeighbourDistance)
            {
                continue;
            }

            _neighbours.Add(bot);
            OnNeighbourAddedEvent?.Invoke();
        }

        // Runs backwards so that RemoveAt does not shift entries still to be checked. A bot
        // dropped here can be added again, and raise the event again, when it comes back within
        // range.
        for (var index = _neighbours.Count - 1; index >= 0; index--)
        {
            if (_neighbours[index].IsDestroyed || DistanceTo(_neighbours[index].View) > NeighbourDistance)
            {
                _neighbours.RemoveAt(index);
            }
        }
    }
}
