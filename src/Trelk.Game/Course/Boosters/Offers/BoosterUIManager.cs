/*
 * ShowBoosters waits for a loaded rewarded ad, then CreateButtons adds a button for each default
 * config that has none. A click opens a BoosterPopup, whose grant passes the config to the scene's
 * BoosterManager and starts the button's countdown. The button calls RemoveBoosterButton when it
 * is destroyed, so a later ShowBoosters can offer that config again.
 */
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Course.Boosters.Offers;

/// <summary>Keeps the booster buttons of the HUD, one for each default booster.</summary>
public sealed class BoosterUIManager : Component
{
    public readonly Dictionary<BoosterConfigBase, BoosterButton> activeBoosterButtons = [];
    public required SceneObject boosterButtonContainer;
    public required Template boosterButtonTemplate;

    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly BoosterSettings _boosterSettings = null!;
    [Inject] private readonly PopupService _popupService = null!;

    private RewardedAdWait? _adWait;

    /// <summary>
    /// The one wait is made on first use and kept, so repeated calls share its pending request. If
    /// an ad is already loaded, the buttons are created within this call.
    /// </summary>
    public void ShowBoosters() => (_adWait ??= new RewardedAdWait(_adsManager, CreateButtons)).Request();

    public void RemoveBoosterButton(BoosterConfigBase config) => activeBoosterButtons.Remove(config);

    protected override void OnStart()
    {
        // With SpawnsOnDeath set, the first buttons come only when BoosterService calls
        // ShowBoosters after a death.
        if (_boosterSettings is { ActivateType: ActivateType.UIButton, SpawnsOnDeath: false })
        {
            ShowBoosters();
        }
    }

    /// <summary>
    /// A pending wait is subscribed to the ads manager and would otherwise create buttons for a
    /// destroyed HUD.
    /// </summary>
    protected override void OnDestroy() => _adWait?.Cancel();

    private void CreateButtons()
    {
        foreach (var config in _boosterSettings.defaultBoosterConfigs)
        {
            // Skips empty slots and configs still on show: of three configs with one counting
            // down, two get a button.
            if (config is not null && !activeBoosterButtons.ContainsKey(config))
            {
                var button = boosterButtonTemplate.Create(boosterButtonContainer).Require<BoosterButton>();
                button.SceneObject.Name = $"{config.boosterType}BoosterButton";
                button.Initialize(config, Offer);
                activeBoosterButtons[config] = button;
            }
        }
    }

    private void Offer(BoosterConfigBase config) => BoosterPopup.Open(_popupService, config.boosterType, () => Grant(config));

    private void Grant(BoosterConfigBase config)
    {
        // A popup outlives its scene.
        if (!IsDestroyed)
        {
            SceneObject.Scene.Find<BoosterManager>()?.Grant(config);
            // If the button is no longer listed, the booster is granted without a countdown.
            activeBoosterButtons.GetValueOrDefault(config)?.StartCooldown(config.duration);
        }
    }
}
