namespace Trelk.Engine.Navigation;

/// <summary>
/// Walks its own object over the map to a destination: along the path's corners at <see cref="speed"/>, on the floor's
/// height, never off the map, and across links by a short jump. It moves in physics steps, so a walk is the same at any
/// frame rate, and its object is drawn between steps as bodies are. Agents pass through each other.
/// </summary>
/// <remarks>
/// The map is baked for one size of agent, so an agent has no size of its own. Set its object's position to move it
/// there; the agent takes it onto the map and keeps its destination. It brakes so as to come to rest at its destination,
/// and turns its object about the vertical to face its way.
/// </remarks>
public sealed class NavMeshAgent : Component
{
    /// <summary>The top speed, in metres per second.</summary>
    public float speed = 3.5f;

    /// <summary>How quickly it speeds up and brakes, in metres per second squared.</summary>
    public float acceleration = 8;

    /// <summary>How fast it turns to face where it goes, in degrees per second.</summary>
    public float angularSpeed = 360;

    /// <summary>It has arrived once it is this near to its destination along the path.</summary>
    public float stoppingDistance;

    /// <summary>The shortest link crossing, in seconds, so that a jump never looks like a blink.</summary>
    private const float ShortestJump = 0.3f;

    /// <summary>A new target this near to the last one is tried by sight first, before a new search.</summary>
    private const float NudgeDistance = 1.5f;

    /// <summary>The longest time that a path is kept up by <see cref="TryFollowTarget"/> alone, in seconds.</summary>
    private const float FullPathInterval = 0.5f;

    /// <summary>The least time between the new paths sought because the way was blocked, in seconds.</summary>
    private const float BlockedRepathInterval = 0.5f;

    private readonly NavMeshPath _path = new();
    private readonly NavMeshPath _search = new();
    private readonly Action _onDataChanged;
    private int _corner;
    private int _node = -1;
    private bool _hasDestination;
    private float _pace;
    private Vector3 _heading;
    private Vector3 _position;
    private Vector3 _previousPosition;
    private Vector3 _written;
    private Quaternion _rotation = Quaternion.Identity;
    private Quaternion _previousRotation = Quaternion.Identity;
    private bool _isOnLink;
    private float _linkTime;
    private float _linkDuration;
    private float _jumpHeight;
    private int _linkEndNode;
    private NavMeshLinkData _link;
    private double _nextBlockedRepath;
    private double _nextFullPath;

    public NavMeshAgent() => _onDataChanged = OnDataChanged;

    /// <summary>The target last given to <see cref="SetDestination"/>, as given.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>While true the agent brakes and keeps its path; set it back to false to go on.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Its motion in the last physics step, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>How far it still has to go along its path; infinity without one.</summary>
    public float RemainingDistance { get; private set; } = float.PositiveInfinity;

    public bool HasPath => _hasDestination && _path.Corners.Count > 0;

    /// <summary>Always false: paths are found at once.</summary>
    public bool PathPending => false;

    /// <summary>The path that it follows, which is only to be read.</summary>
    public NavMeshPath Path => _path;

    public bool IsOnOffMeshLink => _isOnLink;

    /// <summary>The ends of the link being crossed; empty while on the floor.</summary>
    public NavMeshLinkData CurrentOffMeshLinkData => _isOnLink ? _link : default;

    /// <summary>Finds a way to <paramref name="target"/> and sets off. False if the agent is not on the map.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (_node < 0 && !TakeOntoMap(Transform.Position))
        {
            return false;
        }

        var previous = Destination;
        var hadPath = HasPath;
        if (hadPath && target == previous)
        {
            return true;
        }

        Destination = target;
        _hasDestination = true;
        // A target that cannot be reached keeps the nearest point that can for a while, as it hardly moves with it.
        if (hadPath && !_isOnLink && Vector3.Distance(previous, target) < NudgeDistance
            && (TryFollowTarget(target) || (_path.Status == NavMeshPathStatus.Partial && Time.Now < _nextFullPath)))
        {
            return true;
        }

        Repath();
        return true;
    }

    /// <summary>Forgets the path. The agent brakes to a stop.</summary>
    public void ResetPath()
    {
        _hasDestination = false;
        _path.Clear();
        RemainingDistance = float.PositiveInfinity;
    }

    /// <summary>Puts the agent at a point of the map at once, without a path and at rest.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        _isOnLink = false;
        _pace = 0;
        Velocity = Vector3.Zero;
        if (!TakeOntoMap(position))
        {
            _position = position;
        }

        _previousPosition = _position;
        Write(_position, _rotation);
    }

    protected override void OnEnable()
    {
        Host.Navigation.DataChanged += _onDataChanged;
        _rotation = _previousRotation = Transform.Rotation;
        _position = _previousPosition = _written = Transform.Position;
        TakeOntoMap(_position);
        Write(_position, _rotation);
    }

    protected override void OnDisable()
    {
        Host.Navigation.DataChanged -= _onDataChanged;
        ResetPath();
        _node = -1;
        _isOnLink = false;
        Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (Vector3.DistanceSquared(Transform.Position, _written) > 1e-6f)
        {
            Relocate(Transform.Position);
        }

        _previousPosition = _position;
        _previousRotation = _rotation;
        if (_node < 0 && !TakeOntoMap(_position))
        {
            Velocity = Vector3.Zero;
            return;
        }

        var before = _position;
        if (_isOnLink)
        {
            Jump(Time.PhysicsStep);
        }
        else
        {
            Walk(Time.PhysicsStep);
        }

        Velocity = (_position - before) / Time.PhysicsStep;
        Turn(Time.PhysicsStep);
        MeasureRemaining();
        Write(_position, _rotation);
    }

    protected override void OnFrame()
    {
        var blend = Time.Interpolation;
        Write(Vector3.Lerp(_previousPosition, _position, blend), Quaternion.Slerp(_previousRotation, _rotation, blend));
    }

    private void Walk(float step)
    {
        var isMoving = HasPath && !IsStopped;
        var left = isMoving ? LeftToStop() : 0;
        var wanted = isMoving ? speed : 0;
        if (isMoving)
        {
            wanted = MathF.Min(wanted, MathF.Sqrt(2 * MathF.Max(acceleration, 0.01f) * left));
        }

        if (isMoving && left <= 1e-4f)
        {
            wanted = 0;
        }

        _pace = Scalar.MoveTowards(_pace, wanted, acceleration * step);
        var travel = _pace * step;
        if (HasPath)
        {
            Follow(isMoving ? MathF.Min(travel, left) : travel);
        }
        else if (travel > 0)
        {
            MoveTo(_position + (_heading * travel));
        }
    }

    /// <summary>Moves <paramref name="travel"/> metres along the path's corners, and onto a link if one begins on the way.</summary>
    private void Follow(float travel)
    {
        var corners = _path.Corners;
        while (travel > 0 && _corner < corners.Count)
        {
            var target = corners[_corner];
            var gap = (target - _position).Flat;
            var distance = gap.Length();
            if (distance > travel)
            {
                _heading = gap / distance;
                MoveTo(_position + (_heading * travel));
                return;
            }

            if (distance > 0)
            {
                _heading = gap / distance;
            }

            travel -= distance;
            MoveTo(target);
            if (_path.LinkFrom(_corner) is { } link && _corner + 1 < corners.Count)
            {
                BeginJump(link, corners[_corner + 1]);
                return;
            }

            if (_corner == corners.Count - 1)
            {
                return;
            }

            _corner++;
        }
    }

    /// <summary>The distance to where the agent should come to rest: the destination less the stopping distance.</summary>
    private float LeftToStop() => MathF.Max(0, _path.LengthFrom(_position, _corner, isFlat: true) - stoppingDistance);

    private void MeasureRemaining()
    {
        if (!HasPath)
        {
            RemainingDistance = float.PositiveInfinity;
            return;
        }

        var alongPath = _path.LengthFrom(_isOnLink ? _link.EndPosition : _position, _corner, isFlat: false);
        RemainingDistance = _isOnLink ? Vector3.Distance(_position, _link.EndPosition) + alongPath : alongPath;
    }

    /// <summary>
    /// Moves over the floor to a point, or as far towards it as the map goes and then along the map's edge. A move that
    /// is blocked all the same means that the path no longer holds, and a new one is sought, though not in every step.
    /// </summary>
    private void MoveTo(Vector3 point)
    {
        var data = Host.Navigation.DataOf(_node, out var span, out var firstNode);
        var isClear = data.Walk(span, _position, point, -1, out var end, out span, strict: false);
        if (!isClear)
        {
            var rest = point - end;
            data.Walk(span, end, end + new Vector3(rest.X, 0, 0), -1, out end, out span, strict: false);
            data.Walk(span, end, end + new Vector3(0, 0, rest.Z), -1, out end, out span, strict: false);
        }

        _node = firstNode + span;
        _position = new Vector3(end.X, data.HeightAt(span, end.X, end.Z), end.Z);
        if (!isClear && HasPath && Time.Now >= _nextBlockedRepath)
        {
            _nextBlockedRepath = Time.Now + BlockedRepathInterval;
            Repath();
        }
    }

    private void BeginJump(NavMeshLink link, Vector3 end)
    {
        _isOnLink = true;
        _link = new NavMeshLinkData(_position, end);
        _linkEndNode = Vector3.DistanceSquared(link.EndOnMesh, end) <= Vector3.DistanceSquared(link.StartOnMesh, end)
            ? link.EndNode
            : link.StartNode;
        var across = (end - _position).Flat.Length();
        _linkDuration = MathF.Max(ShortestJump, across / MathF.Max(speed, 0.1f));
        _jumpHeight = 0.3f + (0.15f * across) + MathF.Max(0, end.Y - _position.Y);
        _linkTime = 0;
        _heading = across > 0 ? (end - _position).Flat / across : _heading;
        _corner += 2;
    }

    private void Jump(float step)
    {
        _linkTime += step;
        var progress = Scalar.Clamp01(_linkTime / _linkDuration);
        var start = _link.StartPosition;
        var end = _link.EndPosition;
        var rise = end.Y - start.Y;

        // A parabola through both ends that tops out above the higher one.
        var arc = (4 * (_jumpHeight - (rise * 0.5f)) * progress * (1 - progress)) + (rise * progress);
        _position = new Vector3(
            start.X + ((end.X - start.X) * progress), start.Y + arc, start.Z + ((end.Z - start.Z) * progress));
        if (progress < 1)
        {
            return;
        }

        _isOnLink = false;
        _position = end;
        _node = _linkEndNode;
        if (_hasDestination && _corner >= _path.Corners.Count)
        {
            _corner = _path.Corners.Count - 1;
        }
    }

    private void Turn(float step)
    {
        var flat = Velocity.Flat;
        if (flat.LengthSquared() < 0.01f)
        {
            return;
        }

        var yaw = _rotation.Rotate(Vector3.Forward).Yaw;
        var turned = yaw + Math.Clamp(Scalar.DeltaAngle(yaw, flat.Yaw), -angularSpeed * step, angularSpeed * step);
        _rotation = Quaternion.Euler(0, turned, 0);
    }

    /// <summary>
    /// Follows a target that moved a little without a new search, as long as the new end can be seen: from the corner
    /// before the end, which then moves, or else from the end itself, which gets a corner more. A search is made again
    /// at least every <see cref="FullPathInterval"/> all the same, to put the corners right.
    /// </summary>
    private bool TryFollowTarget(Vector3 target)
    {
        var corners = _path.Corners;
        var mesh = Host.Navigation;
        if (_path.Status != NavMeshPathStatus.Complete || corners.Count < 2 || _corner >= corners.Count
            || !mesh.Sample(target, NavMesh.SnapDistance, out var goal, out var goalPoint))
        {
            return false;
        }

        if (Vector3.DistanceSquared(corners[^1], goalPoint) < 1e-6f)
        {
            return true;
        }

        var isWalkingLast = _corner == corners.Count - 1;
        var beforeEnd = isWalkingLast ? _position : corners[^2];
        if (_path.LinkFrom(corners.Count - 2) is null
            && CanSee(beforeEnd, isWalkingLast ? _node : mesh.NodeAt(beforeEnd), goal, goalPoint))
        {
            _path.SetLast(goalPoint);
        }
        else if (Time.Now < _nextFullPath && CanSee(corners[^1], mesh.NodeAt(corners[^1]), goal, goalPoint))
        {
            _path.Add(goalPoint);
        }
        else
        {
            return false;
        }

        MeasureRemaining();
        return true;
    }

    private static bool CanSee(Vector3 from, int fromNode, int goal, Vector3 goalPoint)
    {
        if (fromNode < 0)
        {
            return false;
        }

        var data = Host.Navigation.DataOf(fromNode, out var span, out var firstNode);
        return goal >= firstNode && goal - firstNode < data.SpanCount
            && data.Walk(span, from, goalPoint, goal - firstNode, out _, out _, strict: true, data.Settings.StepHeight);
    }

    private void Repath()
    {
        if (!_hasDestination)
        {
            return;
        }

        var (start, startPoint) = _isOnLink ? (_linkEndNode, _link.EndPosition) : (_node, _position);
        if (start < 0)
        {
            _path.Clear();
            return;
        }

        _nextFullPath = Time.Now + FullPathInterval;
        Host.Navigation.FindPath(start, startPoint, Destination, _search);
        _path.CopyFrom(_search);
        _corner = 0;
        MeasureRemaining();
    }

    /// <summary>Takes the agent onto the map near a point; false, leaving it off the map, if there is no map near.</summary>
    private bool TakeOntoMap(Vector3 point)
    {
        if (!Host.Navigation.Sample(point, NavMesh.SnapDistance, out var node, out var onMesh))
        {
            _node = -1;
            return false;
        }

        _node = node;
        _position = onMesh;
        return true;
    }

    /// <summary>Follows a move of its object by someone else, keeping its destination.</summary>
    private void Relocate(Vector3 position)
    {
        _isOnLink = false;
        _position = position;
        if (TakeOntoMap(position))
        {
            Repath();
        }

        _previousPosition = _position;
    }

    private void OnDataChanged()
    {
        Relocate(_position);
        if (_node < 0)
        {
            _path.Clear();
        }
    }

    private void Write(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;

        _written = Transform.Position;
    }
}
