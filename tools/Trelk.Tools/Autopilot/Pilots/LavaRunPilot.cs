using Trelk.Content.Courses.Routes;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Tools.Autopilot.Following;
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Climbs each round's level from the start pad to its top as soon as the countdown lets it move, and waits there for the
/// lava to stop. To lose, it stays on the pad and lets the lava come.
/// </summary>
internal sealed class LavaRunPilot(Briefing briefing) : IPilot
{
    private const int Levels = 5;

    private readonly LavaRunController _game = briefing.Scene.Find<LavaRunController>()!;
    private readonly CheckpointControllerBase _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
    private readonly WalkerController _walker = briefing.Scene.Find<Player>()!.SceneObject.Require<WalkerController>();
    private Route? _route;
    private Lookout? _lookout;
    private RouteFollower? _follower;
    private WalkerBody? _body;
    private int _climbed;
    private bool _isUp;

    public bool RetriesAfterLoss => true;

    /// <summary>Every level once, each after the last through the win popup's Next.</summary>
    public int RoundsToWin => briefing.Goal == Goal.Win ? Levels : 1;

    public int Milestones => _climbed;

    public string Whereabouts =>
        $"level {_game.CurrentLevelIndex}, {_game.State}{(_follower is null ? "" : $", leg {_follower.LegNumber}")}";

    public Intent Step()
    {
        var route = _game.CurrentLevel?.GetInChildren<Route>();
        if (route != _route)
        {
            (_route, _follower, _isUp) = (route, null, false);
            _lookout = route is null ? null : new Lookout([null, route], briefing.Host.Physics, _walker.SceneObject.Layer);
        }

        if (_lookout?.Watch(1) is not { } forecast || briefing.Goal == Goal.Lose
            || _game.State == LavaRunState.PlayersConnecting || _game.IsRoundOver)
        {
            return default;
        }

        _body ??= new WalkerBody(_walker);
        _follower ??= new RouteFollower(
            forecast, _body, _checkpoints.Checkpoints[0].Position, new Style { Lag = briefing.Lag }, briefing.Random);
        var intent = _follower.Step();
        if (_follower.IsFinished && !_isUp)
        {
            (_isUp, _climbed) = (true, _climbed + 1);
        }

        return intent;
    }

    public void Dispose()
    {
    }
}
