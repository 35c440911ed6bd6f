using Trelk.Game.Course.Interaction;

namespace Trelk.Game.Course.Bosses;

/// <summary>Opens the way on when the boss dies.</summary>
public sealed class BossFightWin : Component
{
    public List<InteractAnimation> animations = [];
    public List<InteractCollider> colliders = [];
    public List<InteractObject> objects = [];

    public void Interact() => InteractActions.Run(animations, colliders, objects);

    [Inject] private readonly ISubscriber<BossDeathEvent> _death = null!;
    private IDisposable? _subscription;

    protected override void OnCreate() => _subscription = _death.Subscribe(_ => Interact());

    protected override void OnDestroy() => _subscription?.Dispose();
}
