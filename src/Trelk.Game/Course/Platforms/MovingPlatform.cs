using Trelk.Game.Course.Stages;

namespace Trelk.Game.Course.Platforms;

/// <summary>Travels round its waypoints for ever, waits at each, and carries whoever stands on it.</summary>
public sealed class MovingPlatform : Component, IObstacleAnimateable
{
    private TriggerArea? _triggerArea;
    private Transform _moved = null!;
    private int _currentWaypointIndex;
    private Vector3 _legStart;
    private double _legTime;

    /// <summary>In the space of the moved object's parent. The first leg leads from wherever it is to the second one.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    public float WaitTime { get; init; } = 1;

    public float MoveSpeed { get; init; } = 2;

    /// <summary>What is moved, if not this object.</summary>
    public SceneObject? Platform { get; init; }

    public float Timing { get; private set; }

    public float SecondsInLoop
    {
        get
        {
            var seconds = WaitTime * Waypoints.Count;
            for (var index = 0; index < Waypoints.Count; index++)
            {
                seconds += Vector3.Distance(Waypoints[index], Waypoints[After(index)]) / MoveSpeed;
            }

            return seconds;
        }
    }

    private Vector3 LegEnd => Waypoints[After(_currentWaypointIndex)];

    private float LegSeconds => (Vector3.Distance(_legStart, LegEnd) / MoveSpeed) + WaitTime;

    protected override void OnCreate()
    {
        _triggerArea = SceneObject.GetInChildren<TriggerArea>();
        _moved = (Platform ?? SceneObject).Transform;
        SceneObject.TakeKinematicBody();
    }

    protected override void OnStart()
    {
        _legStart = _moved.LocalPosition;
        if (Waypoints.Count < 2)
        {
            Log.Error("Необходимо задать хотя бы 2 точки для перемещения.", this);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Waypoints.Count < 2)
        {
            return;
        }

        _legTime += Time.PhysicsStep;
        if (_legTime >= LegSeconds)
        {
            // The time left over goes to the next leg, or the platform would drift out of its stage's phase.
            _legTime -= LegSeconds;
            _legStart = LegEnd;
            _currentWaypointIndex = After(_currentWaypointIndex);
        }

        Timing = (_currentWaypointIndex + Scalar.InverseLerp(0, LegSeconds, (float)_legTime)) / Waypoints.Count;
        var before = _moved.Position;
        _moved.LocalPosition = Vector3.MoveTowards(_legStart, LegEnd, MoveSpeed * (float)_legTime);
        _triggerArea?.Carry(_moved.Position - before);
    }

    private int After(int index) => (index + 1) % Waypoints.Count;
}
