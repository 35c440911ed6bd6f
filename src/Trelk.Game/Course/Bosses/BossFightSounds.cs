using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Course.Bosses;

/// <summary>Sounds the warnings, attacks, buttons and end of the scene's boss fight.</summary>
public sealed class BossFightSounds : Component
{
    public string alertSound = SoundNames.BossAlert;
    public string attackSound = SoundNames.BossAttack;
    public string buttonSound = SoundNames.BossButton;
    public string deathSound = SoundNames.BossDefeated;

    protected override void OnCreate()
    {
        BossController.OnBossPreAttack += Alert;
        BossController.OnBossAttack += Attack;
        BossController.OnBossDeath += Death;
        BossFightButton.OnButtonPressed += Button;
    }

    protected override void OnDestroy()
    {
        BossController.OnBossPreAttack -= Alert;
        BossController.OnBossAttack -= Attack;
        BossController.OnBossDeath -= Death;
        BossFightButton.OnButtonPressed -= Button;
    }

    private void Alert() => AudioManager.PlaySound(alertSound);

    private void Attack() => AudioManager.PlaySound(attackSound);

    private void Button() => AudioManager.PlaySound(buttonSound);

    private void Death() => AudioManager.PlaySound(deathSound);
}
