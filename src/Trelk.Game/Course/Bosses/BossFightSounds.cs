using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Course.Bosses;

/// <summary>Sounds the warnings, attacks, buttons and end of the scene's boss fight, for a player near enough to hear them.</summary>
public sealed class BossFightSounds : Component
{
    public string alertSound = SoundNames.BossAlert;
    public string attackSound = SoundNames.BossAttack;
    public string buttonSound = SoundNames.BossButton;
    public string deathSound = SoundNames.BossDefeated;

    /// <summary>
    /// The boss fights whenever its stage is on, which is most of the course; so its sounds carry only this far from it.
    /// </summary>
    public float hearingDistance = float.PositiveInfinity;

    private PlayerReference? _player;

    protected override void OnCreate()
    {
        _player = SceneObject.Scene.Find<PlayerReference>();
        BossController.OnBossPreAttack += PlayAlert;
        BossController.OnBossAttack += PlayAttack;
        BossController.OnBossDeath += PlayDeath;
        BossFightButton.OnButtonPressed += PlayButton;
    }

    protected override void OnDestroy()
    {
        BossController.OnBossPreAttack -= PlayAlert;
        BossController.OnBossAttack -= PlayAttack;
        BossController.OnBossDeath -= PlayDeath;
        BossFightButton.OnButtonPressed -= PlayButton;
    }

    private void PlayAlert() => Play(alertSound);

    private void PlayAttack() => Play(attackSound);

    private void PlayDeath() => Play(deathSound);

    private void PlayButton() => Play(buttonSound);

    private void Play(string sound)
    {
        if (_player is null
            || Vector3.DistanceSquared(_player.Transform.Position, Transform.Position) <= hearingDistance * hearingDistance)
        {
            AudioManager.PlaySound(sound);
        }
    }
}
