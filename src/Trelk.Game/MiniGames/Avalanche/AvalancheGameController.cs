using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>
/// Runs the clock of the round. The win is the checkpoint controller's, at the top; if the time runs out first, the lose
/// popup offers the round again, or a place at the top for a rewarded ad.
/// </summary>
public sealed class AvalancheGameController : Component
{
    public const int LosePriority = 500;
    public const string TimeUpTerm = "Avalanche/TimeUp";

    [Inject] private readonly AvalancheConfig _config = null!;
    [Inject] private readonly CheckpointControllerBase _checkpointController = null!;
    [Inject] private readonly PopupService _popupService = null!;
    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly ISubscriber<LevelWinEvent> _wins = null!;
    [Inject] private readonly IPublisher<AvalancheTimeUpEvent> _timeUp = null!;

    private readonly DisposableBag _subscriptions = new();
    private bool _hasWon;

    protected override void OnCreate() => _subscriptions.Subscribe(_wins, _ => _hasWon = true);

    protected override void OnStart() => StartStep(Round());

    protected override void OnDestroy() => _subscriptions.Dispose();

    private IEnumerator<Wait> Round()
    {
        for (var second = 0; second < _config.RoundDuration; second++)
        {
            yield return Wait.Seconds(1);
        }

        if (!_hasWon)
        {
            Lose();
        }
    }

    private void Lose()
    {
        _timeUp.Publish(new AvalancheTimeUpEvent());
        RoundLoss.Open(_popupService, _adsManager, TimeUpTerm, LosePriority, SkipToFinish);
    }

    private void SkipToFinish()
    {
        SceneObject.Scene.Find<PlayerRespawn>()?.TeleportPlayer(_checkpointController.NextCheckpoint);
        SceneObject.Scene.Find<Player>()?.Respawn();
    }
}
