using Trelk.Engine.Physics;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>The middle of the arena. Its moving parts run only in the carousel phase.</summary>
public sealed class MingleCarousel : Component
{
    public List<Component> toggleBehaviours = [];

    [Inject] private readonly ISubscriber<MingleStateChangedEvent> _stateChanged = null!;

    private readonly DisposableBag _disposable = new();

    /// <summary>Whoever overlaps its bounds is on the carousel.</summary>
    public required Collider Collider { get; init; }

    protected override void OnCreate()
    {
        _disposable.Subscribe(_stateChanged, message => Toggle(message.State == MingleState.Carousel));
        Toggle(false);
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void Toggle(bool isOn) => toggleBehaviours.ForEach(behaviour => behaviour.Enabled = isOn);
}
