using Trelk.Game.Course.Gates;

namespace Trelk.Game.Course.Bosses;

/// <summary>Counts the presses of the arena's buttons, and kills the boss at the last one it needs.</summary>
public sealed class BossFightController : Component, IWayLock
{
    public const int ButtonsNeeded = 4;

    public required BossController boss;

    public int Presses { get; private set; }

    public bool IsOpen => !boss.IsAlive;

    [Inject] private readonly ISubscriber<BossButtonPressedEvent> _pressed = null!;
    private IDisposable? _subscription;

    protected override void OnCreate() => _subscription = _pressed.Subscribe(OnButtonPressed);

    protected override void OnDestroy() => _subscription?.Dispose();

    private void OnButtonPressed(BossButtonPressedEvent message)
    {
        Presses++;
        if (Presses == ButtonsNeeded)
        {
            boss.Die();
        }
    }
}
