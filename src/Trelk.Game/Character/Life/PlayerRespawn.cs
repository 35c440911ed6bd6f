/*
 * Listens for player deaths and either respawns at once or opens the lose popup and holds the body
 * still. Every way back ends in the private Respawn, which frees the body, teleports it and then
 * revives the player. The same teleport places the player at the start of the scene, one frame
 * after this component starts.
 */
using Trelk.Engine.Physics;
using Trelk.Engine.UI.Events;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Movement;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Character.Life;

/// <summary>Brings the player back at the current checkpoint. Every third death offers a skip for an ad first.</summary>
public sealed class PlayerRespawn : Component
{
    public bool isDebug;

    private const int DeathsPerPopup = 3;

    [Inject] private readonly CheckpointControllerBase _checkpointController = null!;
    [Inject] private readonly CharacterMoveJoystick _characterMoveJoystick = null!;
    [Inject] private readonly PopupService _popupService = null!;
    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly ISubscriber<PlayerDeathEvent> _playerDeathSubscriber = null!;

    private readonly DisposableBag _playerDeathSubscription = new();
    /// <summary>
    /// Counts all deaths in the life of this component and is not reset by a popup.
    /// </summary>
    private int _deathCount;

    public void Respawn(Player player) => Respawn(player, _checkpointController.CurrentCheckpoint);

    public void TeleportToCurrentCheckpoint() => TeleportPlayer(_checkpointController.CurrentCheckpoint);

    /// <summary>Puts the player on a checkpoint, at rest, with the model and the camera facing the way on.</summary>
    public void TeleportPlayer(CheckpointBase? checkpoint)
    {
        // With no checkpoint or no player in the scene the teleport is skipped without an error.
        if (checkpoint is null || SceneObject.Scene.Find<PlayerReference>() is not { } player)
        {
            return;
        }

        // Only the yaw is taken, so a tilted checkpoint does not tilt the model or the camera.
        var yaw = checkpoint.Transform.Forward.Yaw;
        player.View.Position = checkpoint.Position;
        player.ModelAnchor.Rotation = player.CameraAnchor.Rotation = Quaternion.Euler(0, yaw, 0);
        player.SceneObject.GetInChildren<CameraController>()?.SetRotationAngles(0, yaw);
        // Makes the smoothing start afresh from the new place instead of gliding over from the old
        // one.
        player.SceneObject.GetInChildren<SmoothPosition>()?.ResetCurrentPosition();
        // The stick answers only to the left button, so this relies on that being the default of a
        // new event.
        _characterMoveJoystick.Joystick.OnPointerUp(new PointerEventData());
        foreach (var body in player.SceneObject.GetAllInChildren<RigidBody>())
        {
            // Otherwise the speed of the fall would carry on from the checkpoint.
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            body.Teleport(body.Position);
        }

        // Comes last, so that listeners find the position, rotation and velocities already set.
        player.SceneObject.GetAllInChildren<ITeleportListener>().ForEach(part => part.OnTeleported());
    }

    protected override void OnCreate() => _playerDeathSubscription.Subscribe(_playerDeathSubscriber, OnPlayerDeath);

    protected override void OnStart() => StartStep(PlaceAfterFirstFrame());

    protected override void OnDestroy() => _playerDeathSubscription.Dispose();

    private static void HoldStill(Player player, bool isHeld) => player.SceneObject.Get<RigidBody>()?.IsKinematic = isHeld;

    private IEnumerator<Wait> PlaceAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        TeleportToCurrentCheckpoint();
    }

    private void OnPlayerDeath(PlayerDeathEvent death)
    {
        var player = death.Player;
        // Deaths 1 and 2 respawn at once and death 3 asks for the popup. The count rises before
        // the popup is looked up, so if none is found at 3, the next try is at 6.
        if (++_deathCount % DeathsPerPopup != 0 || _popupService.GetPopup<LosePopup>(PopupType.Lose) is not { } popup)
        {
            Respawn(player);
            return;
        }

        LogDebug("popup");

        // Or the body, and the camera with it, would fall for as long as the popup is open.
        HoldStill(player, true);
        popup.SkipButton.OnClick += () => OfferSkip(player, popup);
        popup.RespawnButton.OnClick += () =>
        {
            Respawn(player);
            popup.SceneObject.Destroy();
        };
    }

    private void OfferSkip(Player player, LosePopup popup)
    {
        // The popup stays open and the body stays held, so the player can still choose to respawn.
        if (!_adsManager.IsAdReady(AdType.Rewarded))
        {
            LogDebug("Rewarded Ad Not Ready");
            return;
        }

        // The skip happens only in this callback; until it runs, the player stays dead and held.
        _adsManager.ShowRewardedAd(AdContext.SkipStage, () =>
        {
            LogDebug("Rewarded Ad Watched");
            // When there is no next checkpoint, the player comes back at the current one.
            Respawn(player, _checkpointController.NextCheckpoint ?? _checkpointController.CurrentCheckpoint);
            popup.Close();
        });
    }

    /// <summary>
    /// The order matters: the body is released before its velocities are cleared, and the respawn
    /// message goes out once the player is in place. With a null checkpoint the player still comes
    /// back to life, where the body is.
    /// </summary>
    private void Respawn(Player player, CheckpointBase? checkpoint)
    {
        HoldStill(player, false);
        TeleportPlayer(checkpoint);
        player.Respawn();
    }

    private void LogDebug(string message)
    {
        if (isDebug)
        {
            Log.Info($"[PlayerRespawn] {message}");
        }
    }
}
