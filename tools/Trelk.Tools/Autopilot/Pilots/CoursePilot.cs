/*
 * Drives the player through a course one stage at a time, stage n leading from checkpoint n - 1 to
 * checkpoint n. Each Step first settles which stage is current, then asks the lookout for a
 * forecast of it and steers by a RouteFollower built from that forecast. The follower lasts until
 * the stage changes or the player respawns. When playing to lose, a peril found in the forecast
 * takes the follower's place.
 */
using Trelk.Content.Courses.Routes;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Checkpoints;
using Trelk.Tools.Autopilot.Following;
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>Follows the routes of a course from checkpoint to checkpoint, or until it sees a way to die.</summary>
internal sealed class CoursePilot : IPilot
{
    /// <summary>After a death, floors that gave way need this long to be done with that.</summary>
    private const float RespawnPauseSeconds = 2;

    private readonly RespawnWatch _respawns;
    private readonly Briefing _briefing;
    private readonly CheckpointControllerBase _checkpoints;
    private readonly WalkerBody _body;
    private readonly Lookout _lookout;
    private RouteFollower? _follower;
    private Vector3? _wayToDie;
    private int _stage;

    public CoursePilot(Briefing briefing)
    {
        (_briefing, _respawns) = (briefing, new RespawnWatch(briefing, RespawnPauseSeconds));
        _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
        _stage = _checkpoints.CurrentCheckpointIndex + 1;

        var walker = briefing.Scene.Find<Player>()!.SceneObject.Require<WalkerController>();
        _body = new WalkerBody(walker);
        _lookout = new Lookout(
            [.. _checkpoints.Checkpoints.Select(checkpoint => checkpoint.SceneObject.GetInParents<Route>())],
            briefing.Host.Physics,
            walker.SceneObject.Layer);
    }

    public bool RetriesAfterLoss => true;

    public string Whereabouts => _follower is null
        ? $"stage {_stage}"
        : $"stage {_stage}, leg {_follower.LegNumber}{(_follower.IsGuessing ? " (no way through was found)" : "")}";

    public Intent Step()
    {
        // A finished route is not enough: the checkpoint must be counted too, so stage 3 lasts
        // until the index reads 3 and then becomes 4.
        if (_respawns.TakeRespawn() || (_follower is { IsFinished: true } && _checkpoints.CurrentCheckpointIndex >= _stage))
        {
            (_stage, _follower, _wayToDie) = (_checkpoints.CurrentCheckpointIndex + 1, null, null);
        }

        // Watch stands first so that the lookout is also called during the pause after a respawn.
        if (_lookout.Watch(_stage) is not { } forecast || _respawns.IsPaused)
        {
            return default;
        }

        // A peril once found is kept until the next reset; until then the search repeats and the
        // route is followed.
        if (_briefing.Goal == Goal.Lose && (_wayToDie ??= Peril.Find(forecast, _body)) is { } peril)
        {
            return new Intent((peril - _body.State.Position).Flat.Normalized);
        }

        _follower ??= new RouteFollower(
            forecast, _body, _checkpoints.Checkpoints[_stage - 1].Position, new Style { Lag = _briefing.Lag }, _briefing.Random);
        return _follower.Step();
    }

    public void Dispose() => _respawns.Dispose();
}
