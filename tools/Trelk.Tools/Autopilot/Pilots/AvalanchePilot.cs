using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.MiniGames.Avalanche;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Climbs to the finish line, and steps aside from what comes down: it watches each object where it is and how fast it
/// goes, and takes the way up that meets none of them soon. To lose, it waits at the foot for the time to run out.
/// </summary>
internal sealed class AvalanchePilot(Briefing briefing) : IPilot
{
    /// <summary>As far ahead as it looks, in seconds, and in steps of this many.</summary>
    private const float Horizon = 1.6f;
    private const float Tick = 0.08f;

    /// <summary>Between the player's middle and an object's surface.</summary>
    private const float Room = 1.4f;

    /// <summary>The player's running speed, as a player learns it.</summary>
    private const float Speed = 8;

    /// <summary>How the objects are seen to speed up, and how fast they go at most.</summary>
    private const float Acceleration = 50;
    private const float TopSpeed = 25;

    /// <summary>Keeps this far inside the walls.</summary>
    private const float Edge = 24;

    private static readonly float[] Headings = [0, 20, -20, 40, -40, 60, -60, 80, -80, 100, -100, 135, -135, 180];

    private readonly Transform _player = briefing.Scene.Find<Player>()!.Transform;
    private readonly CheckpointControllerBase _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
    private static readonly int Ticks = (int)MathF.Round(Horizon / Tick);

    /// <summary>Each object seen, with where it will be at each tick ahead.</summary>
    private readonly List<(Vector3[] Path, float Radius)> _seen = [];

    /// <summary>What holds the objects; searching it alone, and not the whole scene, keeps each step cheap.</summary>
    private readonly SceneObject? _objects = briefing.Scene.Find<AvalancheSpawner>()?.objectsParent;

    private readonly List<AvalancheObjectBehavior> _things = [];

    /// <summary>The paths of earlier steps, filled anew, so that looking makes no garbage.</summary>
    private readonly List<Vector3[]> _paths = [];
    private string _doing = "starting";

    public bool RetriesAfterLoss => true;

    public string Whereabouts =>
        FormattableString.Invariant($"{_doing} at {_player.Position.Z:0} m of {_checkpoints.LastCheckpoint?.Position.Z:0}");

    public Intent Step()
    {
        if (briefing.Goal == Goal.Lose || _checkpoints.LastCheckpoint is not { } finish)
        {
            _doing = "waiting for the time to run out";
            return default;
        }

        Look();
        var (best, bestScore) = (Vector3.Zero, Score(Vector3.Zero, finish.Position));
        foreach (var heading in Headings)
        {
            var way = Quaternion.Euler(0, heading, 0).Rotate(Vector3.Forward);
            if (Score(way, finish.Position) is var score && score > bestScore)
            {
                (best, bestScore) = (way, score);
            }
        }

        _doing = best == Vector3.Zero ? "waiting" : best.Z > 0.5f ? "climbing" : "dodging";
        return new Intent(best);
    }

    public void Dispose()
    {
    }

    private void Look()
    {
        _seen.Clear();
        _things.Clear();
        if (_objects is null)
        {
            _things.AddRange(briefing.Scene.FindAll<AvalancheObjectBehavior>());
        }
        else
        {
            _objects.CollectInChildren(_things);
        }

        foreach (var thing in _things)
        {
            if (thing is { IsRunning: true, IsStowed: false } && thing.SceneObject.Get<RigidBody>() is { } body
                && thing.SceneObject.GetInChildren<MeshRenderer>() is { } look)
            {
                if (_paths.Count == _seen.Count)
                {
                    _paths.Add(new Vector3[Ticks + 1]);
                }

                var path = _paths[_seen.Count];
                Ahead(path, body.Position, body.Velocity);
                _seen.Add((path, look.Bounds.Extents.Length() / 1.7f));
            }
        }
    }

    /// <summary>Higher is better: a clear way counts by how far up it goes, a blocked one by how long it stays clear.</summary>
    private float Score(Vector3 way, Vector3 finish)
    {
        var start = _player.Position + Vector3.Up;
        var clearFor = Horizon;
        for (var tick = 1; tick <= Ticks && clearFor >= Horizon; tick++)
        {
            var time = tick * Tick;
            var me = start + (way * Speed * time);
            me.X = Math.Clamp(me.X, -Edge, Edge);
            foreach (var (path, radius) in _seen)
            {
                if (Vector3.Distance(me, path[tick]) < radius + Room)
                {
                    clearFor = time - Tick;
                    break;
                }
            }
        }

        var toFinish = (finish - _player.Position).Flat;
        var progress = Vector3.Dot(way, toFinish.Normalized);
        var outside = MathF.Max(0, MathF.Abs(_player.Position.X + (way.X * Speed * 0.5f)) - Edge);
        return clearFor < Horizon ? clearFor - 10 : progress - (outside * 0.5f);
    }

    private static void Ahead(Vector3[] path, Vector3 position, Vector3 velocity)
    {
        path[0] = position;
        for (var tick = 1; tick <= Ticks; tick++)
        {
            velocity += Vector3.Back * Acceleration * Tick;
            if (velocity.Length() > TopSpeed)
            {
                velocity = velocity.Normalized * TopSpeed;
            }

            path[tick] = path[tick - 1] + (velocity * Tick);
        }
    }
}
