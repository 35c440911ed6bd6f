/*
 * Loads the model of the selected character and hands it to the base class, which swaps the models
 * and tells the equippers. The loader and the subscription are set up on creation, before the
 * start shows the saved choice; later choices arrive through the event.
 */
namespace Trelk.Game.Economy.Skins;

/// <summary>Shows the character that the player has selected.</summary>
public sealed class CharacterViewRoot : CharacterViewRootBase
{
    [Inject] private readonly SkinController _skinController = null!;
    [Inject] private readonly IPublisher<SetSkinLoadingScreenEvent> _loadingIndicator = null!;

    private SkinModelLoader _loader = null!;

    public void ShowSelected() => Show(_skinController.GetSelectedSkin());

    /// <summary>Shows a character without selecting it.</summary>
    public void Show(CharacterSkinData? skin)
    {
        if (skin is not null)
        {
            _loader.Load(skin, SetSkin);
        }
    }

    protected override void OnCreate()
    {
        _loader = new SkinModelLoader(_loadingIndicator);
        SkinController.OnNewSkinSelected += OnNewSkinSelected;
    }

    protected override void OnStart() => ShowSelected();

    protected override void OnDestroy()
    {
        // The event is static, so a handler left on it would keep this view reachable and be
        // called after its destruction.
        SkinController.OnNewSkinSelected -= OnNewSkinSelected;
        _loader.Release();
    }

    private void OnNewSkinSelected(string skinName, SkinType skinType)
    {
        if (skinType == SkinType.Character)
        {
            Show(_skinController.GetSkinByNameAndType<CharacterSkinData>(skinName, skinType));
        }
    }
}
