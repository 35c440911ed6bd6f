/*
 * Polls the controller each frame and formats a label only when its number differs from the one
 * last shown. A change of translations resets both remembered numbers, so the next frame writes
 * both labels in the new language.
 */
namespace Trelk.Game.MiniGames.Mingle;

/// <summary>Which round this is, and how many are still in.</summary>
public sealed class MingleRoundView : Component
{
    public required Label roundLabel;
    public required Label playersLabel;

    [Inject] private readonly MingleController _mingleController = null!;

    private int _shownRound = -1;
    private int _shownPlayers = -1;

    protected override void OnStart() => Host.Translations.Changed += ShowAnew;

    protected override void OnDestroy() => Host.Translations.Changed -= ShowAnew;

    protected override void OnFrame()
    {
        // A game that is over keeps showing the round in which it ended.
        if (_mingleController.HasEnded && _shownRound > 0)
        {
            return;
        }

        // The index counts from 0 and is capped: with 5 rounds, index 4 shows 5 and index 5 still
        // shows 5.
        var round = Math.Min(_mingleController.CurrentRoundIndex + 1, _mingleController.TotalRounds);
        if (round != _shownRound)
        {
            _shownRound = round;
            roundLabel.Text = Host.Translations.Format(MingleTerms.Round, round, _mingleController.TotalRounds);
        }

        var players = _mingleController.AllPlayers.Count;
        if (players != _shownPlayers)
        {
            _shownPlayers = players;
            playersLabel.Text = Host.Translations.Format(MingleTerms.PlayersLeft, players);
        }
    }

    /// <summary>
    /// Minus one also gets a finished game past the early return in OnFrame, so its labels are
    /// translated too.
    /// </summary>
    private void ShowAnew() => (_shownRound, _shownPlayers) = (-1, -1);
}
