/*
 * Initialize ties the button to a config and a callback, and a click only reports that config.
 * StartCooldown, called from outside once the booster is granted, sets off the countdown that
 * OnFrame runs and ends by destroying the object. OnDestroy then takes the button off
 * BoosterUIManager's list, which frees the config for a new button.
 */
using System.Globalization;
using Trelk.Engine.Assets;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Course.Boosters.Offers;

/// <summary>Asks for a booster, counts its seconds down, and goes when they are over.</summary>
public sealed class BoosterButton : Component
{
    public required BaseButton button;
    public required Image boosterIcon;
    public required Label durationText;
    public required SceneObject inactiveLayer;
    public BoosterConfigBase? boosterConfig;
    public Action<BoosterConfigBase>? onClicked;
    public float cooldownTime;
    public float cooldownRemaining;
    public bool isOnCooldown;

    [Inject] private readonly BoosterUIManager _boosterUIManager = null!;
    [Inject] private readonly AssetLoadStepBuilder _assetLoader = null!;

    private AssetHandle<Sprite>? _iconHandle;
    /// <summary>
    /// Starts at 0, which the countdown never shows, so its first second is always written.
    /// </summary>
    private int _shownSeconds;

    public void Initialize(BoosterConfigBase config, Action<BoosterConfigBase> onClicked)
    {
        (boosterConfig, this.onClicked) = (config, onClicked);
        if (config.iconRemoteAsset)
        {
            // The icon arrives through the callback; the handle is kept so that OnDestroy can
            // release it.
            _iconHandle = _assetLoader.LoadAsset<Sprite>(config.iconRemoteName, ShowLoadedIcon);
        }
        else
        {
            boosterIcon.Sprite = config.boosterIcon;
        }

        button.OnClick += Click;
    }

    public void StartCooldown(float duration)
    {
        cooldownTime = cooldownRemaining = duration;
        isOnCooldown = true;
        // Nothing turns this back on, since the button is destroyed when the countdown ends.
        button.IsInteractable = false;
    }

    protected override void OnFrame()
    {
        inactiveLayer.SetActive(isOnCooldown);
        durationText.SceneObject.SetActive(isOnCooldown);
        if (!isOnCooldown)
        {
            return;
        }

        cooldownRemaining -= Time.Delta;
        // Rounded up: 2.1 seconds left shows 3, 0.1 still shows 1, and the end comes only at 0 or
        // below.
        var seconds = (int)MathF.Ceiling(cooldownRemaining);
        if (seconds <= 0)
        {
            isOnCooldown = false;
            SceneObject.Destroy();
        }
        else if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            durationText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnDestroy()
    {
        button.OnClick -= Click;
        _iconHandle?.Release();
        if (boosterConfig is not null)
        {
            _boosterUIManager.RemoveBoosterButton(boosterConfig);
        }
    }

    private void Click() => onClicked?.Invoke(boosterConfig!);

    private void ShowLoadedIcon(AssetHandle<Sprite> handle)
    {
        // The load may fail, or end after the button is gone; the icon is then left as it is.
        if (!IsDestroyed && handle.Status == AssetStatus.Succeeded)
        {
            boosterIcon.Sprite = handle.Result;
        }
    }
}
