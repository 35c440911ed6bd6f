using Trelk.Game.Character.Life;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.Course.Boosters.Offers;

/// <summary>Offers boosters again after a death. A scene without a <see cref="BoosterUIManager"/> offers none.</summary>
public sealed class BoosterService : Component
{
    [Inject] private readonly BoosterSettings _boosterSettings = null!;
    [Inject] private readonly ISubscriber<PlayerDeathEvent> _deaths = null!;

    private readonly DisposableBag _disposable = new();

    protected override void OnStart()
    {
        if (SceneObject.Scene.Find<BoosterUIManager>() is { } buttons)
        {
            _disposable.Subscribe(_deaths, _ => OfferAgain(buttons));
        }
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void OfferAgain(BoosterUIManager buttons)
    {
        switch (_boosterSettings.SpawnsOnDeath ? _boosterSettings.ActivateType : ActivateType.Disabled)
        {
            case ActivateType.UIButton:
                buttons.ShowBoosters();
                break;
            case ActivateType.WorldPickup
                when SceneObject.Scene.Find<CheckpointControllerBase>()?.CurrentCheckpoint is TrelkCheckpoint checkpoint:
                checkpoint.SpawnBoostersOnDeath();
                break;
            case ActivateType.WorldPickup:
                Log.Warning("Current checkpoint is null or not an TrelkCheckpoint.");
                break;
        }
    }
}
