using Trelk.Game.Course.Gates;

namespace Trelk.Game.Course.Bosses;

/// <summary>Counts the presses of the arena's buttons, and kills the boss at the last one it needs.</summary>
public sealed class BossFightController : Component, IWayLock
{
    public const int ButtonsNeeded = 4;

    public required BossController boss;

    public int Presses { get; private set; }

    public bool IsOpen => !boss.IsAlive;

    protected override void OnCreate() => BossFightButton.OnButtonPressed += OnButtonPressed;

    protected override void OnDestroy() => BossFightButton.OnButtonPressed -= OnButtonPressed;

    private void OnButtonPressed()
    {
        Presses++;
        if (Presses == ButtonsNeeded)
        {
            boss.Die();
        }
    }
}
