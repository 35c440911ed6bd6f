using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Economy.Locations;

/// <summary>Offers the paid locations once a run, as soon as the main menu is clear, if any of them is still locked.</summary>
public sealed class LocationsOfferService : Component, IInitializable
{
    private const int Priority = 600;

    public List<LocationId> locationsToOffer = [];

    [Inject] private readonly PopupService _popupService = null!;
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly DailyRewardController _dailyReward = null!;
    [Inject] private readonly ISubscriber<MainMenuPanelActivityChangedEvent> _mainPanel = null!;

    private readonly DisposableBag _subscriptions = new();
    private bool _isMainPanelShown;

    public bool HasShownPopup { get; private set; }

    /// <summary>The offer has yet to open in this run.</summary>
    public bool IsDue { get; private set; }

    internal int Blockers { get; set; }

    private bool IsMenuClear =>
        _isMainPanelShown && Blockers == 0 && !Host.Scenes.IsLoading && _popupService.PopupsCount == 0;

    public void Initialize()
    {
        IsDue = IsAnyLocked();
        _subscriptions.Subscribe(_mainPanel, message => _isMainPanelShown = message.Active);
    }

    public void ShowLocationsOfferPopup()
    {
        IsDue = false;
        if (HasShownPopup || !IsAnyLocked())
        {
            return;
        }

        HasShownPopup = true;
        if (_popupService.GetPopup<LocationsOfferPopup>(PopupType.LocationsOffer, Priority) is { } popup)
        {
            popup.LocationsToShow = locationsToOffer;
            popup.PopulateLocations();
        }
    }

    // Late, since a popup opened before a load is announced would close at once.
    protected override void OnLateFrame()
    {
        if (IsDue && IsMenuClear && _dailyReward.IsOutOfTheWay)
        {
            ShowLocationsOfferPopup();
        }
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private bool IsAnyLocked() =>
        !locationsToOffer.TrueForAll(_dataLoader.Snapshot.PlayerData.BoughtLocationsStorage.IsLocationBought);
}
