/*
 * Tells the player how a round ended and leads on to the next one. SetMessage takes the result,
 * the role and the round itself, derives the outcome from them, and reveals and hooks up the
 * button that fits. A click runs OnClickNextRound, which asks the stored round to load the
 * location again and then closes the popup.
 */
using Trelk.Engine.Localization;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.MiniGames.HideNSeek;

public enum EndGameType
{
    None = 0,
    HiderWin = 1,
    HiderLose = 2,
    SeekerWin = 3,
    SeekerLose = 4,
}

/// <summary>The picture and the line of one outcome.</summary>
public sealed record EndGameOutcomeData(Sprite? outcomeSprite, string localizationKey);

/// <summary>
/// Shows how the round went. A win offers the next round and a loss another try, both by playing the location again; the
/// menu is always a way out.
/// </summary>
public sealed class HideNSeekEndGamePopup : RoundPopup
{
    public bool isDebug;
    public required BaseButton nextButton;
    public required BaseButton tryAgainButton;

    public required Image outcomeImage;
    public required LocalizedLabel outcomeText;
    public LocalizedLabel? titleText;
    public Dictionary<EndGameType, EndGameOutcomeData?> outcomeDataDictionary = [];

    private HideNSeekMiniGame? _miniGame;

    public bool PlayerWon { get; private set; }

    public EndGameType Outcome { get; private set; }

    /// <summary>
    /// The last arm is for a losing hider, but it also takes a role that none of the arms above
    /// names.
    /// </summary>
    public static EndGameType OutcomeOf(bool playerWin, HideNSeekRole role) => (playerWin, role) switch
    {
        (true, HideNSeekRole.Seeker) => EndGameType.SeekerWin,
        (true, HideNSeekRole.Hider) => EndGameType.HiderWin,
        (false, HideNSeekRole.Seeker) => EndGameType.SeekerLose,
        _ => EndGameType.HiderLose,
    };

    public void SetMessage(bool playerWin, HideNSeekRole localPlayerRole, HideNSeekMiniGame miniGame)
    {
        if (isDebug)
        {
            Log.Info($"playerWin={playerWin}");
        }

        _miniGame = miniGame;
        PlayerWon = playerWin;
        // Both buttons are hidden first, so that just the one picked below can be seen.
        nextButton.SceneObject.SetActive(false);
        tryAgainButton.SceneObject.SetActive(false);
        outcomeImage.SceneObject.SetActive(true);
        outcomeImage.Sprite = null;
        titleText?.Show(playerWin ? HideNSeekLocalizationKeys.WinTitle : HideNSeekLocalizationKeys.LoseTitle);

        Outcome = OutcomeOf(playerWin, localPlayerRole);
        var shown = playerWin ? nextButton : tryAgainButton;
        shown.SceneObject.SetActive(true);
        shown.OnClick += OnClickNextRound;

        if (outcomeDataDictionary.TryGetValue(Outcome, out var data))
        {
            // A null entry leaves the text as it was and shows no picture, while a missing entry
            // falls through to the outcome's name.
            if (data is null)
            {
                return;
            }

            // An empty key shows the name of the outcome instead, such as SeekerWin.
            outcomeText.Show(string.IsNullOrEmpty(data.localizationKey) ? Outcome.ToString() : data.localizationKey);
            outcomeImage.Sprite = data.outcomeSprite;
            return;
        }

        outcomeText.Show(Outcome.ToString());
    }

    public void OnClickNextRound()
    {
        _miniGame?.LoadNextRound();
        Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Just one button was hooked up, but removing a handler that was not added does nothing,
        // so both can be treated alike.
        nextButton.OnClick -= OnClickNextRound;
        tryAgainButton.OnClick -= OnClickNextRound;
    }
}
