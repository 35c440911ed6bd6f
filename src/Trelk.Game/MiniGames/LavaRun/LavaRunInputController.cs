/*
 * Turns the phases that the round controller announces into a switch of the player's controls: off
 * at PlayersConnecting, on again at Preparation, left alone at RisingLava.
 */
using Trelk.Game.Character.Life;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>Holds the player still through the start countdown.</summary>
public sealed class LavaRunInputController : Component
{
    [Inject] private readonly ISubscriber<LavaRunStateChangedEvent> _states = null!;

    private readonly DisposableBag _disposable = new();

    protected override void OnCreate() => _disposable.Subscribe(_states, OnStateChanged);

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnStateChanged(LavaRunStateChangedEvent message)
    {
        // Looked up afresh for each message; with no player found, the phase passes without
        // effect.
        var player = SceneObject.Scene.Find<PlayerReference>();
        switch (message.State)
        {
            case LavaRunState.PlayersConnecting:
                player?.DisableControls();
                break;
            case LavaRunState.Preparation:
                player?.EnableControls();
                break;
            case LavaRunState.RisingLava:
                break;
            default:
                // A phase added to the enum needs a case here, even an empty one, or its
                // announcement throws.
                throw new ArgumentOutOfRangeException(nameof(message), message.State, null);
        }
    }
}
