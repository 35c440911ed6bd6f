/*
 * Shows its icon at each OnBossPreAttack and hides it again after a delay; it listens from
 * creation to destruction and starts hidden.
 */
namespace Trelk.Game.Course.Bosses;

/// <summary>The icon over the boss that warns of each attack.</summary>
public sealed class BossAttackAlert : Component
{
    /// <summary>
    /// Outlasts the 0.25 seconds of BossController.WarningSeconds, so the icon stays up about 0.75
    /// seconds into the attack.
    /// </summary>
    public const float ShownSeconds = 1;

    public required SceneObject icon;

    public void ShowAlert()
    {
        icon.SetActive(true);
        CallAfter(ShownSeconds, HideAlert);
    }

    public void HideAlert() => icon.SetActive(false);

    protected override void OnCreate() => BossController.OnBossPreAttack += ShowAlert;

    protected override void OnStart() => HideAlert();

    protected override void OnDestroy() => BossController.OnBossPreAttack -= ShowAlert;
}
