/*
 * Shows the hint for the current phase and, in the phases where it counts, the group size. OnStart
 * draws the controller's present phase, and each MingleStateChangedEvent redraws through the same
 * Show. The message supplies only the phase; the numbers come from the controller.
 */
using Trelk.Engine.Localization;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>Tells a newcomer what the phase asks of them, and shows the group size while it matters.</summary>
public sealed class MingleGoalView : Component
{
    public required LocalizedLabel hintLabel;
    public required SceneObject groupBadge;
    public required Label groupNumber;

    [Inject] private readonly MingleController _mingleController = null!;
    [Inject] private readonly ISubscriber<MingleStateChangedEvent> _stateChanged = null!;

    private readonly DisposableBag _disposable = new();

    /// <summary>
    /// Throws on a phase it does not list, so a new MingleState needs an arm here.
    /// </summary>
    public static string HintOf(MingleState state) => state switch
    {
        MingleState.PlayersConnecting => MingleTerms.HintPlayersConnecting,
        MingleState.Carousel => MingleTerms.HintCarousel,
        MingleState.PrepareToRun => MingleTerms.HintPrepareToRun,
        MingleState.RunToRoom => MingleTerms.HintRunToRoom,
        MingleState.EvaluateGroups => MingleTerms.HintEvaluateGroups,
        MingleState.RunToCarousel => MingleTerms.HintRunToCarousel,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
    };

    protected override void OnCreate() => _disposable.Subscribe(_stateChanged, message => Show(message.State));

    protected override void OnStart() => Show(_mingleController.State);

    protected override void OnDestroy() => _disposable.Dispose();

    private void Show(MingleState state)
    {
        // Read once per phase: a size that changes mid-phase stays unseen until the next Show.
        var size = _mingleController.RequiredGroupSize;
        // The arguments must fit the placeholder of the hint's term, the number of rounds or the
        // group size; the other hints take none.
        hintLabel.Show(HintOf(state), state switch
        {
            MingleState.PlayersConnecting => [_mingleController.TotalRounds],
            MingleState.PrepareToRun => [size],
            _ => [],
        });
        var showsGroup = state is MingleState.PrepareToRun or MingleState.RunToRoom or MingleState.EvaluateGroups;
        groupBadge.SetActive(showsGroup);
        groupNumber.SetNumber(size);
    }
}
