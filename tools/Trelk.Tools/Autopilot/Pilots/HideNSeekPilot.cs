using System.Globalization;
using Trelk.Engine.Navigation;
using Trelk.Game.Character;
using Trelk.Game.Character.Life;
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Plays Hide and Seek by what the screen shows: its side's button on the HUD, the seekers' red hats, the health bar and
/// the furniture in sight. As a hider it runs to the furniture farthest from the seekers, becomes a piece like it and keeps
/// still, and flees when it is hit. As a seeker it hunts the furniture that does not belong and strikes it. To lose, it
/// stands among the seekers, or swings at nothing far from the hiders.
/// </summary>
internal sealed class HideNSeekPilot : IPilot
{
    private const float Arrived = 0.6f;
    private const float StrikeReach = 2.4f;
    private const float SightDistance = 26;
    private const float RepathSeconds = 0.5f;
    private const float TapSeconds = 0.3f;

    /// <summary>While fleeing, a new hiding place is chosen once a seeker comes this near.</summary>
    private const float DangerDistance = 7;

    private readonly Briefing _briefing;
    private readonly Transform _body;
    private readonly HideNSeekPlayer _me;
    private readonly HideNSeekUIController _hud;
    private readonly List<TransformableObject> _furniture;
    private readonly NavMeshPath _path = new();
    private readonly List<Vector3> _corners = [];
    private Vector3? _goal;
    private double _pathTime = double.NegativeInfinity;
    private int _health = -1;
    private bool _isFleeing;
    private bool _hasTransformed;
    private bool _pressedLastFrame;
    private double _nextTap;
    private double _nextPatrol;
    private string _doing = "waiting for the round";

    public HideNSeekPilot(Briefing briefing)
    {
        _briefing = briefing;
        _body = briefing.Scene.Find<PlayerReference>()!.Transform;
        _me = _body.SceneObject.Require<HideNSeekPlayer>();
        _hud = briefing.Scene.Find<HideNSeekUIController>()!;
        _furniture = briefing.Scene.FindAll<TransformableObject>().FindAll(prop => prop.SceneObject.GetInParents<HideNSeekPlayer>() is null);
    }

    public bool RetriesAfterLoss => false;

    public string Whereabouts => string.Create(
        CultureInfo.InvariantCulture, $"{_doing} at ({_body.Position.X:0}, {_body.Position.Z:0})");

    private bool IsHiding => _hud.hiderUI.IsActiveSelf;

    private bool IsSeeking => _hud.seekerUI.IsActiveSelf;

    public Intent Step()
    {
        if (IsHiding)
        {
            return _briefing.Goal == Goal.Win ? Hide() : StandAmongSeekers();
        }

        if (IsSeeking)
        {
            return _briefing.Goal == Goal.Win ? Seek() : Waste();
        }

        _doing = "waiting for the round";
        return default;
    }

    public void Dispose()
    {
    }

    private Intent Hide()
    {
        var seekers = Seekers();
        var health = (int)MathF.Round(_me.Health.Relative * 100);
        if (_health >= 0 && health < _health)
        {
            _isFleeing = true;
            _goal = null;
        }

        _health = health;
        if (_isFleeing && _goal is { } spot && Nearest(seekers, spot) < DangerDistance)
        {
            _goal = null;
        }

        _goal ??= FarthestFurniture(seekers);
        if (_goal is not { } goal)
        {
            return default;
        }

        if (Vector3.Distance(_body.Position, goal) > Arrived * 2)
        {
            _doing = _isFleeing ? "fleeing from a seeker" : "running to a hiding place";
            return Towards(goal);
        }

        // Once in place, it turns into the piece beside it, so that it looks like one of a pair, and keeps still.
        _doing = "keeping still";
        if (!_hasTransformed)
        {
            _hasTransformed = true;
            return new Intent(Vector3.Zero, Uses: true);
        }

        return default;
    }

    private Intent StandAmongSeekers()
    {
        var seekers = Seekers();
        _doing = "standing in the open";
        if (seekers.Count == 0)
        {
            return default;
        }

        var nearest = seekers.MinBy(seeker => Vector3.Distance(seeker, _body.Position));
        return Vector3.Distance(nearest, _body.Position) > 1.5f ? Towards(nearest) : default;
    }

    private Intent Seek()
    {
        var suspect = NearestSuspect();
        if (suspect is { } target)
        {
            var distance = Vector3.Distance(_body.Position with { Y = 0 }, target with { Y = 0 });
            _doing = "chasing a prop that does not belong";
            var way = Towards(target);
            if (distance < StrikeReach)
            {
                // Faces it by stepping at it, and taps the key a few times a second, as a player would.
                return way with { Attacks = Tap() };
            }

            return way;
        }

        _doing = "searching the rooms";
        if (_goal is null || Vector3.Distance(_body.Position, _goal.Value) < Arrived * 3 || Time.Now > _nextPatrol)
        {
            var props = _furniture;
            _goal = props[_briefing.Random.Range(0, props.Count)].Transform.Position;
            _nextPatrol = Time.Now + 8;
        }

        return Towards(_goal.Value);
    }

    private Intent Waste()
    {
        _doing = "swinging at nothing";
        return new Intent(Vector3.Zero, Attacks: Tap());
    }

    /// <summary>Holds the key for one frame, then leaves it up for a while.</summary>
    private bool Tap()
    {
        if (_pressedLastFrame)
        {
            _pressedLastFrame = false;
            _nextTap = Time.Now + TapSeconds;
        }
        else if (Time.Now >= _nextTap)
        {
            _pressedLastFrame = true;
        }

        return _pressedLastFrame;
    }

    private List<Vector3> Seekers()
    {
        List<Vector3> seekers = [];
        foreach (var participant in _briefing.Scene.FindAll<HideNSeekPlayer>())
        {
            if (participant != _me && participant.Role == HideNSeekRole.Seeker && participant.SceneObject.IsActive)
            {
                seekers.Add(participant.Transform.Position);
            }
        }

        return seekers;
    }

    /// <summary>The nearest disguised hider in sight: furniture where the room had none.</summary>
    private Vector3? NearestSuspect()
    {
        Vector3? best = null;
        var bestDistance = float.MaxValue;
        foreach (var participant in _briefing.Scene.FindAll<HideNSeekPlayer>())
        {
            if (participant == _me || participant.Role != HideNSeekRole.Hider || !participant.SceneObject.IsActive || participant.IsDead)
            {
                continue;
            }

            var at = participant.Transform.Position;
            var distance = Vector3.Distance(at, _body.Position);
            if (distance < bestDistance && distance < SightDistance && InSight(at))
            {
                (best, bestDistance) = (at, distance);
            }
        }

        return best;
    }

    private bool InSight(Vector3 point)
    {
        var eye = _body.Position + (Vector3.Up * 1.6f);
        var way = point + Vector3.Up - eye;
        return !_briefing.Host.Physics.Raycast(eye, way, way.Length(), out _, new(Layers.World));
    }

    private Vector3? FarthestFurniture(List<Vector3> seekers)
    {
        Vector3? best = null;
        var bestScore = float.MinValue;
        foreach (var prop in _furniture)
        {
            var at = prop.Transform.Position;
            if (!_briefing.Host.Navigation.SamplePosition(at, 2.5f, out var beside))
            {
                continue;
            }

            var score = seekers.Count == 0 ? Vector3.Distance(at, _body.Position) : Nearest(seekers, beside);
            if (score > bestScore)
            {
                (best, bestScore) = (beside, score);
            }
        }

        return best;
    }

    private static float Nearest(List<Vector3> points, Vector3 from)
    {
        var nearest = float.MaxValue;
        foreach (var point in points)
        {
            nearest = MathF.Min(nearest, Vector3.Distance(point, from));
        }

        return nearest;
    }

    /// <summary>Follows the walkable way, worked out afresh twice a second, as a player reads the rooms.</summary>
    private Intent Towards(Vector3 target)
    {
        if (Time.Now - _pathTime > RepathSeconds || _corners.Count == 0)
        {
            _pathTime = Time.Now;
            _corners.Clear();
            if (_briefing.Host.Navigation.CalculatePath(_body.Position, target, _path))
            {
                _corners.AddRange(_path.Corners);
            }

            if (_corners.Count == 0)
            {
                _corners.Add(target);
            }
        }

        while (_corners.Count > 1 && Vector3.Distance(_corners[0] with { Y = 0 }, _body.Position with { Y = 0 }) < Arrived)
        {
            _corners.RemoveAt(0);
        }

        var way = (_corners[0] - _body.Position).Flat;
        if (way.Length() < 0.2f)
        {
            return default;
        }

        return new Intent(way.Normalized * MathF.Min(1, way.Length() / 1.2f));
    }
}
