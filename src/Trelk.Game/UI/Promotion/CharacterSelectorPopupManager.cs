using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Economy;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.UI.Promotion;

/// <summary>
/// Would let a new player choose a starter character. Its popup is never opened in the shipped game; whoever opens
/// one connects its buttons with <see cref="Connect"/>.
/// </summary>
public sealed class CharacterSelectorPopupManager : Component
{
    public const string MaleCharacterName = "Bako";
    public const string FemaleCharacterName = "BaconGirl";

    public CharacterScriptableData? male;
    public CharacterScriptableData? female;

    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly IPublisher<SetCharacterByDataEvent> _setCharacterByDataPublisher = null!;

    // The saved name is the entry's own where there is one: a name that no skin has would be dropped at the next start.
    public void OnMaleSelect() => Select(male, MaleCharacterName);

    public void OnFemaleSelect() => Select(female, FemaleCharacterName);

    /// <summary>Gives the popup's buttons their reactions: choose, remember that it was shown, report and close.</summary>
    public void Connect(CharacterSelectorPopup popup)
    {
        // The popup goes at the end of the frame, so both buttons could still answer in the frame of the first choice.
        var chosen = false;
        popup.MaleSelectButton?.OnClick += () => ChooseOnce(OnMaleSelect, "Male");
        popup.FemaleSelectButton?.OnClick += () => ChooseOnce(OnFemaleSelect, "Female");

        void ChooseOnce(Action select, string character)
        {
            if (!chosen)
            {
                chosen = true;
                Chosen(popup, select, character);
            }
        }
    }

    private void Select(CharacterScriptableData? character, string fallbackName)
    {
        _dataLoader.Snapshot.PlayerData.CharacterSkins.SetSelectedSkin(character?.ItemName ?? fallbackName);
        _setCharacterByDataPublisher.Publish(new SetCharacterByDataEvent(null, character));
    }

    private void Chosen(CharacterSelectorPopup popup, Action select, string character)
    {
        select();
        _dataLoader.Snapshot.ShowedCharacterSelectorPopup = true;
        _dataLoader.Save(true);
        AnalyticsEventsHandler.SendStarterCharacterSelectEvent(character);
        popup.SceneObject.Destroy();
    }
}
