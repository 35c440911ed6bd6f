using Trelk.Game.Economy.Skins;
using Trelk.Game.UI;

namespace Trelk.Game.Economy.Wardrobe;

/// <summary>
/// Tries characters on the preview, turns it to show what was clicked, and gives it the saved look back when the skins screen
/// closes. The preview's equippers try on the other kinds.
/// </summary>
public sealed class FittingRoom : Component
{
    private const float TurnSeconds = 0.45f;
    private const float BackYaw = 165;

    public required CharacterViewRoot preview;

    [Inject] private readonly SkinController _skinController = null!;
    [Inject] private readonly ISubscriber<CatalogItemSelectedEvent> _selections = null!;
    [Inject] private readonly ISubscriber<SkinsPopupActivityChangedEvent> _screenActivity = null!;

    private readonly DisposableBag _subscriptions = new();
    private bool _mustRestore;

    protected override void OnCreate()
    {
        _subscriptions.Subscribe(_selections, TryOn);

        // Not at once: the screen also closes when its scene is being taken down.
        _subscriptions.Subscribe(_screenActivity, message => _mustRestore |= !message.Active);
    }

    protected override void OnFrame()
    {
        if (_mustRestore)
        {
            _mustRestore = false;
            preview.ShowSelected();
        }
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void TryOn(CatalogItemSelectedEvent message)
    {
        if (message.NameIfOf(SkinType.Character) is { } name)
        {
            preview.Show(_skinController.GetSkinByNameAndType<CharacterSkinData>(name, SkinType.Character));
        }
        else if (preview.CurrentSkin?.Transform is { } model)
        {
            var yaw = message.NameIfOf(SkinType.Back) is null ? 0 : BackYaw;
            model.KillTweens();
            model.TweenLocalRotation(Quaternion.Euler(Vector3.Up * yaw), TurnSeconds).Eased(Ease.OutCubic);
        }
    }
}
