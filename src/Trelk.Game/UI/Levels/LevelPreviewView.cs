using Trelk.Engine.UI.Controls;
using Trelk.Game.Course.Levels;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.Levels;

/// <summary>A card with a location's picture and name, which loads the location when it is clicked.</summary>
public sealed class LevelPreviewView : Component
{
    public required Image previewImage;
    public required Label nameLabel;
    public required Button button;
    public required AnimatedButtonSettings animatedButtonSettings;

    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly AssetLoadStepBuilder _assetLoadStepBuilder = null!;

    private readonly SpriteLoader _preview = new();
    private SceneData? _sceneData;

    /// <summary>Call it once, on a finished card.</summary>
    public void Initialize(SceneData sceneData)
    {
        _sceneData = sceneData;
        UpdateView();
    }

    /// <summary>Shows the location and makes a click load it. The name is translated into the language of this moment.</summary>
    public void UpdateView()
    {
        if (_sceneData is not { } sceneData)
        {
            return;
        }

        _preview.Show(
            new AddressableSprite(sceneData.Icon, sceneData.addressableSpriteAsset, sceneData.addressableSpriteName ?? ""),
            previewImage,
            _assetLoadStepBuilder);
        nameLabel.Text = Host.Translations.Translate(sceneData.localizationString);
        animatedButtonSettings.buttonName = sceneData.analyticsId;

        // Once, however often the view is brought up to date: every listener would start a load of its own.
        button.Clicked -= LoadLocation;
        button.Clicked += LoadLocation;
    }

    protected override void OnDestroy() => _preview.Release();

    private void LoadLocation()
    {
        if (_sceneData is { } sceneData)
        {
            _sceneLoader.LoadScene(sceneData.locationShopElementData.LocationID);
        }
    }
}
