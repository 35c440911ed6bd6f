namespace Trelk.Game.Economy.Skins;

/// <summary>Shows the character that the player has selected.</summary>
public sealed class CharacterViewRoot : CharacterViewRootBase
{
    [Inject] private readonly SkinController _skinController = null!;
    [Inject] private readonly IPublisher<SetSkinLoadingScreenEvent> _loadingIndicator = null!;
    [Inject] private readonly ISubscriber<NewSkinSelectedEvent> _selections = null!;
    private IDisposable? _subscription;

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
        _subscription = _selections.Subscribe(OnNewSkinSelected);
    }

    protected override void OnStart() => ShowSelected();

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        _loader.Release();
    }

    private void OnNewSkinSelected(NewSkinSelectedEvent message)
    {
        if (message.SkinType == SkinType.Character)
        {
            Show(_skinController.GetSkinByNameAndType<CharacterSkinData>(message.SkinName, message.SkinType));
        }
    }
}
