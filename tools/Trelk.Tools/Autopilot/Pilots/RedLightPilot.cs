using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.MiniGames.RedLight;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Plays Red Light by what is on the screen: it runs while the light is green and the owl looks away, judges from the draining
/// bar when the light will turn, and stands still until the owl looks away again. To lose, it keeps running.
/// </summary>
internal sealed class RedLightPilot(Briefing briefing) : IPilot
{
    /// <summary>How long before the turn it lets go of the keys, on top of the game's lag.</summary>
    private const float StopBeforeSeconds = 0.3f;

    /// <summary>The owl counts as looking away while its face points at least this far from the field.</summary>
    private const float AwayDot = 0.9f;

    private readonly Transform _player = briefing.Scene.Find<Player>()!.Transform;
    private readonly RedLightTimerView _hud = briefing.Scene.Find<RedLightTimerView>()!;
    private readonly Transform _head = briefing.Scene.Find<RedLightDoll>()!.head;
    private readonly CheckpointControllerBase _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
    private float _lastFill = 1;
    private double _lastTime;
    private float _secondsLeft = float.PositiveInfinity;
    private string _doing = "waiting in the pen";

    public bool RetriesAfterLoss => false;

    public string Whereabouts => FormattableString.Invariant($"{_doing}, {_player.Position.Z:0} m along");

    private Vector3 Finish => _checkpoints.LastCheckpoint!.Position + (Vector3.Forward * 3);

    public Intent Step()
    {
        if (!_hud.progressBarObject.IsActiveSelf)
        {
            // Before the start, wait at the barrier.
            _doing = "waiting in the pen";
            return Towards(new Vector3(0, 0, -1.5f), slowWithin: 1.5f);
        }

        if (briefing.Goal == Goal.Lose)
        {
            _doing = "running through every light";
            return Towards(Finish);
        }

        var isGreen = _hud.progressBarLabel.Text == "GreenLight";
        var isOwlAway = Vector3.Dot(_head.Forward, Vector3.Back) < -AwayDot;
        Watch(isGreen);
        if (!isGreen || !isOwlAway || _secondsLeft < StopBeforeSeconds + briefing.Lag)
        {
            _doing = "standing still";
            return default;
        }

        _doing = "running on green";
        return Towards(Finish);
    }

    public void Dispose()
    {
    }

    /// <summary>Works out from how fast the bar drains how long the green light has left.</summary>
    private void Watch(bool isGreen)
    {
        var fill = _hud.BarFill;
        var now = Time.Now;
        if (!isGreen || fill > _lastFill)
        {
            _secondsLeft = float.PositiveInfinity;
        }
        else if (fill < _lastFill && now > _lastTime)
        {
            var rate = (_lastFill - fill) / (float)(now - _lastTime);
            _secondsLeft = fill / rate;
        }

        (_lastFill, _lastTime) = (isGreen ? fill : 1, now);
    }

    private Intent Towards(Vector3 target, float slowWithin = 0)
    {
        var way = (target - _player.Position).Flat;
        var distance = way.Length();
        if (distance < 0.3f)
        {
            return default;
        }

        return new Intent(way.Normalized * (slowWithin > 0 ? MathF.Min(1, distance / slowWithin) : 1));
    }
}
