using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Course.Bosses;

/// <summary>Sounds the warnings, attacks, buttons and end of the scene's boss fight.</summary>
public sealed class BossFightSounds : Component
{
    public string alertSound = SoundNames.BossAlert;
    public string attackSound = SoundNames.BossAttack;
    public string buttonSound = SoundNames.BossButton;
    public string deathSound = SoundNames.BossDefeated;

    [Inject] private readonly ISubscriber<BossPreAttackEvent> _preAttack = null!;
    [Inject] private readonly ISubscriber<BossAttackEvent> _attack = null!;
    [Inject] private readonly ISubscriber<BossDeathEvent> _death = null!;
    [Inject] private readonly ISubscriber<BossButtonPressedEvent> _pressed = null!;
    private readonly DisposableBag _subscriptions = new();

    protected override void OnCreate()
    {
        _subscriptions.Subscribe(_preAttack, _ => AudioManager.PlaySound(alertSound));
        _subscriptions.Subscribe(_attack, _ => AudioManager.PlaySound(attackSound));
        _subscriptions.Subscribe(_death, _ => AudioManager.PlaySound(deathSound));
        _subscriptions.Subscribe(_pressed, _ => AudioManager.PlaySound(buttonSound));
    }

    protected override void OnDestroy() => _subscriptions.Dispose();
}
