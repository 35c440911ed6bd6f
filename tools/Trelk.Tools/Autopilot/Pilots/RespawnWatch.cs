using Trelk.Game.Character.Life;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>Notes each respawn of the player, after which a pilot holds still for a moment before it starts again.</summary>
internal sealed class RespawnWatch : IDisposable
{
    private readonly DisposableBag _subscriptions = new();
    private readonly float _pauseSeconds;
    private bool _hasRespawned;
    private double _pausedUntil;

    public RespawnWatch(Briefing briefing, float pauseSeconds)
    {
        _pauseSeconds = pauseSeconds;
        _subscriptions.Subscribe(briefing.Scene.Container.Resolve<ISubscriber<PlayerRespawnEvent>>(), _ => _hasRespawned = true);
    }

    public bool IsPaused => Time.Now < _pausedUntil;

    /// <summary>Whether the player has respawned since the last call. If so, the pause begins now.</summary>
    public bool TakeRespawn()
    {
        if (!_hasRespawned)
        {
            return false;
        }

        (_hasRespawned, _pausedUntil) = (false, Time.Now + _pauseSeconds);
        return true;
    }

    public void Dispose() => _subscriptions.Dispose();
}
