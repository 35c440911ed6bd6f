using Trelk.Engine.Input;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Course;
using Trelk.Game.Framework.Audio;
using Trelk.Game.Framework.Debugging;

namespace Trelk.Game.Character.Life;

/// <summary>The player's life. It only announces a death; <see cref="PlayerRespawn"/> decides what follows.</summary>
public sealed class Player : Component, IDamageableClassic
{
    public bool isAlive = true;

    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly DebugSettings _debugSettings = null!;
    [Inject] private readonly IPublisher<PlayerDeathEvent> _playerDeathPublisher = null!;
    [Inject] private readonly IPublisher<PlayerRespawnEvent> _playerRespawnPublisher = null!;
    [Inject] private readonly ISubscriber<LevelWinEvent> _wins = null!;

    private readonly DisposableBag _subscriptions = new();
    private long _deathStep = -1;
    private bool _hasWon;

    public bool IsDead => !isAlive;

    /// <summary>Does nothing once the level is won, so that nothing is lost behind the win popup.</summary>
    public void Die()
    {
        // Most deaths end in a respawn at once, so the flag alone would let a second hazard of the same step count too.
        if (IsDead || _hasWon || (Time.InPhysicsStep && _deathStep == Time.PhysicsStepCount))
        {
            return;
        }

        isAlive = false;
        _deathStep = Time.PhysicsStepCount;
        _playerDeathPublisher.Publish(new PlayerDeathEvent(this));
        AudioManager.PlaySound(SoundNames.PlayerDeath);
        _adsManager.ShowAd(AdType.Interstitial, AdContext.PlayerDie);
    }

    public void Respawn()
    {
        isAlive = true;
        _playerRespawnPublisher.Publish(new PlayerRespawnEvent(this));
    }

    protected override void OnCreate() => _subscriptions.Subscribe(_wins, _ => _hasWon = true);

    protected override void OnDestroy() => _subscriptions.Dispose();

    protected override void OnFrame()
    {
        if (_debugSettings.WasPressed(Host.Input, Key.R))
        {
            Die();
        }
    }
}
