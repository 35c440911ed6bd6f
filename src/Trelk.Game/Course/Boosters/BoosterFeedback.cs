using Trelk.Game.Character.Effects;
using Trelk.Game.Character.Movement;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Course.Boosters;

/// <summary>Sounds the start and the end of a booster, and draws a trail behind a player who runs with a speed booster.</summary>
public sealed class BoosterFeedback : Component
{
    // A booster is granted while its ad still holds the game, so its sound waits for game time to run again.
    private const float SoundDelay = 0.05f;
    private const float SlowestTrailSpeed = 2;

    [Inject] private readonly ISubscriber<BoosterAppliedEvent> _applied = null!;
    [Inject] private readonly ISubscriber<BoosterRemovedEvent> _removed = null!;

    private readonly DisposableBag _subscriptions = new();
    private readonly HashSet<IBooster> _speedBoosters = [];
    private bool _isTrailing;

    public required Controller Controller { get; init; }

    public required ParticleSystemHelper SpeedTrail { get; init; }

    protected override void OnCreate()
    {
        _subscriptions.Subscribe(_applied, OnApplied);
        _subscriptions.Subscribe(_removed, OnRemoved);
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    protected override void OnFrame()
    {
        var shouldTrail = _speedBoosters.Count > 0 && Controller.GetVelocity().Flat.Length() > SlowestTrailSpeed;
        if (shouldTrail && !_isTrailing)
        {
            SpeedTrail.StartEmission();
        }
        else if (!shouldTrail && _isTrailing)
        {
            SpeedTrail.StopEmission();
        }

        _isTrailing = shouldTrail;
    }

    private void OnApplied(BoosterAppliedEvent message)
    {
        CallAfter(SoundDelay, static () => AudioManager.PlaySound(SoundNames.BoosterStart));
        if (message.Booster is SpeedBooster)
        {
            _speedBoosters.Add(message.Booster);
        }
    }

    private void OnRemoved(BoosterRemovedEvent message)
    {
        AudioManager.PlaySound(SoundNames.BoosterEnd);
        _speedBoosters.Remove(message.Booster);
    }
}
