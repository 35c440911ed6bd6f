/*
 * Gives the minigame's tests a shortened configuration, ways to enter on a chosen side and run to
 * a phase, and shortcuts to the round's objects. The shortcuts search anew on each use, so they
 * follow scene changes and popups that open or close. Enter or EnterAs has to come before any of
 * them.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.HideNSeek;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.MiniGames.HideNSeek;

/// <summary>Plays the real cottage with short stages, entered from the menu as a player would.</summary>
public abstract class HideNSeekTest : GameTest
{
    /// <summary>
    /// A test that wants other values replaces the whole object before entering; settings it leaves
    /// out then take the defaults of HideNSeekConfig, not the ones given here.
    /// </summary>
    protected HideNSeekConfig Config { get; set; } = new()
    {
        FirstStageDuration = 1,
        SecondStageDuration = 1,
        HidingPhaseDuration = 3,
        SeekingPhaseDuration = 40,
        KnockbackForce = 7,
        KnockbackUpFactor = 0.6f,
    };

    protected HideNSeekMiniGame Round => Game.Find<HideNSeekMiniGame>()!;

    protected HideNSeekPlayer Local => Round.LocalPlayer!;

    protected Transform PlayerBody => Game.Find<PlayerReference>()!.Transform;

    /// <summary>
    /// Null while no such popup hangs under the anchor.
    /// </summary>
    protected HideNSeekEndGamePopup? EndPopup => Game.Find<PopupService>()!.popupAnchor.GetInChildren<HideNSeekEndGamePopup>();

    protected HideNSeekStartGamePopup? StartPopup => Game.Find<PopupService>()!.popupAnchor.GetInChildren<HideNSeekStartGamePopup>();

    protected List<HidenNSeekBot_Seeker> SeekerBots => Host.Scenes.Active.FindAll<HidenNSeekBot_Seeker>();

    protected List<HideNSeekBot_Hider> HiderBots => Host.Scenes.Active.FindAll<HideNSeekBot_Hider>();

    protected void Enter() => EnterMiniGame(LocationId.HideNSeekLogic, frames: 3);

    /// <summary>Enters, and takes the wanted side as the rewarded switch does, before the round begins.</summary>
    protected void EnterAs(HideNSeekRole role)
    {
        Enter();
        RunUntil(HideNSeekGamePhase.InitFirstStage);
        if (Local.Role != role)
        {
            StartPopup!.OnAdWatchedSuccessfully();
        }

        Assert.Equal(role, Local.Role);
    }

    /// <summary>
    /// Waits for exactly this phase, so asking for one that has already passed runs into the
    /// timeout.
    /// </summary>
    protected void RunUntil(HideNSeekGamePhase phase, float timeoutSeconds = 30) =>
        Game.RunUntil(() => Round.CurrentPhase == phase, timeoutSeconds);

    /// <summary>Puts the player there at once, standing still.</summary>
    protected void PutPlayerAt(Vector3 position)
    {
        var body = PlayerBody.SceneObject.Require<RigidBody>();
        // Without this the body would carry its old speed to the new place and drift off.
        body.Velocity = Vector3.Zero;
        body.Teleport(position);
    }

    /// <summary>
    /// The configuration is handed over as a function, so a Config set in the test body, after
    /// construction, is still picked up.
    /// </summary>
    protected override HostOptions CreateOptions() => base.CreateOptions().WithConfig(() => Config);
}
