using Trelk.Game.Character.Life;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.Course.Boosters.Offers;

/// <summary>Offers boosters again after a death, as buttons of the HUD or as pickups at the current checkpoint.</summary>
public sealed class BoosterService : Component
{
    [Inject] private readonly BoosterSettings _boosterSettings = null!;
    [Inject] private readonly ISubscriber<PlayerDeathEvent> _deaths = null!;

    private readonly DisposableBag _disposable = new();

    // Looked up rather than injected: every game scene has this service, and a mini-game has no booster buttons.
    private BoosterUIManager? _boosterUIManager;
    private CheckpointControllerBase? _checkpointController;

    protected override void OnStart()
    {
        _boosterUIManager = SceneObject.Scene.Find<BoosterUIManager>();
        _checkpointController = SceneObject.Scene.Find<CheckpointControllerBase>();
        _disposable.Subscribe(_deaths, _ => OfferAgain());
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void OfferAgain()
    {
        switch (_boosterSettings.SpawnsOnDeath ? _boosterSettings.ActivateType : ActivateType.Disabled)
        {
            case ActivateType.UIButton:
                _boosterUIManager?.ShowBoosters();
                break;
            case ActivateType.WorldPickup when _checkpointController?.CurrentCheckpoint is TrelkCheckpoint checkpoint:
                checkpoint.SpawnBoostersOnDeath();
                break;
            case ActivateType.WorldPickup:
                Log.Warning("Current checkpoint is null or not an TrelkCheckpoint.");
                break;
        }
    }
}
