using System.Globalization;
using Trelk.Engine.Localization;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.MiniGames.ColorRun;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Plays the colour run by what is on the screen: the colour and the seconds on the HUD, and the colours of the blocks in
/// view. In each round it walks to the furthest block of the called colour that it can reach in time, and stands on it.
/// </summary>
internal sealed class ColorRunPilot(Briefing briefing) : IPilot
{
    /// <summary>A little under the player's top speed, for the turns.</summary>
    private const float Speed = 7;

    /// <summary>Seconds kept in hand, for starting, turning and stopping.</summary>
    private const float Spare = 0.9f;

    /// <summary>Close enough to a block's middle to stand still.</summary>
    private const float Arrival = 0.8f;

    private readonly Transform _player = briefing.Scene.Find<Player>()!.Transform;
    private readonly List<(Vector3 At, Color Color)> _blocks = [];
    private ColorRunInfoView? _view;
    private Vector3? _target;
    private Color _called;
    private string _timerText = "";
    private double _tickAt;

    public bool RetriesAfterLoss => true;

    public string Whereabouts => FormattableString.Invariant($"at z {_player.Position.Z:0.0}, heading for {_target?.Z:0.0}");

    public Intent Step()
    {
        _view ??= briefing.Scene.Find<ColorRunInfoView>();
        if (_view is null || !IsRunning(_view))
        {
            _target = null;
            return default;
        }

        var secondsLeft = SecondsLeft(_view);
        if (_view.colorDisplay.Color != _called || _target is null)
        {
            _called = _view.colorDisplay.Color;
            _target = briefing.Goal == Goal.Win ? Choose(secondsLeft) : Wrong();
        }

        if (_target is not { } target)
        {
            return default;
        }

        var way = (target - _player.Position).Flat;
        return way.Length() < Arrival ? default : new Intent(way.Normalized * MathF.Min(1, way.Length() / 1.5f));
    }

    public void Dispose()
    {
    }

    private static bool IsRunning(ColorRunInfoView view) =>
        view.roundTypeLabel.SceneObject.Get<LocalizedLabel>()?.Term == $"MiniGames/{ColorRunRoundType.Run}";

    /// <summary>The seconds on the dial, less the time since they last changed.</summary>
    private float SecondsLeft(ColorRunInfoView view)
    {
        if (view.timerLabel.Text != _timerText)
        {
            (_timerText, _tickAt) = (view.timerLabel.Text, Time.Now);
        }

        var shown = int.TryParse(_timerText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
        return shown - (float)(Time.Now - _tickAt);
    }

    /// <summary>The finish if it is in reach; else the furthest block of the called colour that is.</summary>
    private Vector3? Choose(float secondsLeft)
    {
        var budget = (secondsLeft - Spare) * Speed;
        var finish = briefing.Scene.Find<CheckpointControllerBase>()?.LastCheckpoint?.Position;
        if (finish is { } end && Away(end) < budget)
        {
            return end;
        }

        Vector3? best = null;
        foreach (var (at, color) in SeeBlocks())
        {
            if (color != _called || Away(at) >= budget)
            {
                continue;
            }

            // Furthest on; of two in one column, the nearer.
            if (best is not { } chosen || at.Z > chosen.Z + 0.1f
                || (MathF.Abs(at.Z - chosen.Z) < 0.1f && Away(at) < Away(chosen)))
            {
                best = at;
            }
        }

        return best;
    }

    /// <summary>The nearest block that is not of the called colour.</summary>
    private Vector3? Wrong()
    {
        Vector3? nearest = null;
        foreach (var (at, color) in SeeBlocks())
        {
            if (color != _called && (nearest is not { } chosen || Away(at) < Away(chosen)))
            {
                nearest = at;
            }
        }

        return nearest;
    }

    private float Away(Vector3 point) => Vector3.Distance(point.Flat, _player.Position.Flat);

    /// <summary>The blocks that are showing, with their colours as they are drawn.</summary>
    private List<(Vector3 At, Color Color)> SeeBlocks()
    {
        _blocks.Clear();
        foreach (var block in briefing.Scene.FindAll<ColorRunPlatform>())
        {
            if (block.platform is { IsActive: true } body && body.Get<MeshRenderer>() is { } renderer)
            {
                _blocks.Add((block.Transform.Position, renderer.Material.Color));
            }
        }

        return _blocks;
    }
}
