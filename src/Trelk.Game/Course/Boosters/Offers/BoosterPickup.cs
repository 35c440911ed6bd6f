/*
 * A player who enters the relay's trigger is remembered and shown a BoosterPopup, which gets Grant
 * as its callback. If the callback runs, the config goes to that player's BoosterManager, the
 * parent checkpoint is told, and the pickup destroys itself. A popup closed without a grant leaves
 * the pickup standing, ready to offer again at the next entry.
 */
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Utilities;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Course.Boosters.Offers;

/// <summary>Stands at a checkpoint, and offers its booster to a player who walks into it.</summary>
public sealed class BoosterPickup : Component
{
    public required MeshRenderer boosterIcon;
    public required IReadOnlyDictionary<BoosterType, Texture> boosterSprites;
    public CollisionEventRelay? collisionRelay;
    public BoosterConfigBase? boosterConfig;
    public TrelkCheckpoint? parentCheckpoint;

    [Inject] private readonly PopupService _popupService = null!;

    /// <summary>
    /// Holds from the opening of the popup to its OnClosed, so that entering the trigger again
    /// meanwhile does not open a second one.
    /// </summary>
    private bool _isPopupOpen;
    private Player? _player;

    protected override void OnStart()
    {
        ShowIcon();
        if (collisionRelay is null)
        {
            Log.Error("CollisionEventRelay reference is missing. Please assign it in the Inspector.", this);
            return;
        }

        collisionRelay.TriggerEntered += Offer;
    }

    protected override void OnDestroy() => collisionRelay?.TriggerEntered -= Offer;

    private void ShowIcon()
    {
        // Without a config or a picture for its type, the material keeps the texture it has.
        if (boosterConfig is not null && boosterSprites.TryGetValue(boosterConfig.boosterType, out var picture))
        {
            boosterIcon.Material.Texture = picture;
        }
        else
        {
            Log.Warning($"No sprite found for booster type {boosterConfig?.boosterType}", this);
        }
    }

    private void Offer(Collider other)
    {
        if (!_isPopupOpen && boosterConfig is { } config && other.SceneObject.Get<Player>() is { } player)
        {
            _player = player;
            // The callback captures the config checked above, so the grant matches the offer even
            // if the field changes while the popup is open.
            var popup = BoosterPopup.Open(_popupService, config.boosterType, () => Grant(config));
            // If the service gives no popup, the flag stays false and the next entry tries again.
            _isPopupOpen = popup is not null;
            popup?.OnClosed += () => _isPopupOpen = false;
        }
    }

    private void Grant(BoosterConfigBase config)
    {
        // A popup outlives its scene.
        if (_player is { IsDestroyed: false } player)
        {
            player.SceneObject.Get<BoosterManager>()?.Grant(config);
            parentCheckpoint?.OnBoosterCollected(config);
            SceneObject.Destroy();
        }
    }
}
