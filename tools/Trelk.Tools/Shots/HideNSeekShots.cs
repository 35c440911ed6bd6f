/*
 * Plays a round of hide and seek up to a chosen phase, on a chosen side. Enter loads the location
 * and settles the role, Reach builds on it by running until the phase comes up, and the other
 * methods build on Reach to walk, strike or end the round. The settle time of the entry then runs
 * on to the moment of the picture.
 */
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.HideNSeek;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>The phases of a Hide and Seek round, on each side.</summary>
internal static class HideNSeekShots
{
    public static Shot[] All { get; } =
    [
        new("HideNSeekStart", game => Enter(game, HideNSeekRole.Hider)) { SettleSeconds = 1 },
        new("HideNSeekSecondStage", game => Reach(game, HideNSeekRole.Seeker, HideNSeekGamePhase.InitSecondStage)) { SettleSeconds = 1 },
        new("HideNSeekHidingAsHider", HideAsHider) { SettleSeconds = 0.6f },
        new("HideNSeekHidingAsSeeker", game => Reach(game, HideNSeekRole.Seeker, HideNSeekGamePhase.Hiding)) { SettleSeconds = 2 },
        new("HideNSeekSeeking", game => Reach(game, HideNSeekRole.Seeker, HideNSeekGamePhase.Seeking)) { SettleSeconds = 9 },
        new("HideNSeekSwing", Strike) { SettleSeconds = 0.42f },
        new("HideNSeekHit", Strike) { SettleSeconds = 0.58f },
        new("HideNSeekHiderWin", game => End(game, HideNSeekRole.Hider, HideNSeekRoundResult.HidersWin)) { SettleSeconds = 1.2f },
        new("HideNSeekHiderLose", game => End(game, HideNSeekRole.Hider, HideNSeekRoundResult.SeekersWin)) { SettleSeconds = 1.2f },
        new("HideNSeekSeekerWin", game => End(game, HideNSeekRole.Seeker, HideNSeekRoundResult.SeekersWin)) { SettleSeconds = 1.2f },
        new("HideNSeekSeekerLose", game => End(game, HideNSeekRole.Seeker, HideNSeekRoundResult.HidersWin)) { SettleSeconds = 1.2f },
    ];

    /// <summary>Enters, and takes the wanted side as the rewarded switch does.</summary>
    private static HideNSeekMiniGame Enter(GameDriver game, HideNSeekRole role)
    {
        game.Enter(LocationId.HideNSeekLogic);
        // The local player may not be there at once, and its role is read just below.
        game.RunUntil(() => game.Find<HideNSeekMiniGame>()?.LocalPlayer is not null, 5);
        var round = game.Find<HideNSeekMiniGame>()!;
        // A role that already matches needs no switch. Otherwise the popup's handler for a watched
        // ad is called directly, once the round is in its first stage.
        if (round.LocalPlayer!.Role != role && game.Resolve<PopupService>().TryGetExistingPopup<HideNSeekStartGamePopup>(out var popup))
        {
            game.RunUntil(() => round.CurrentPhase == HideNSeekGamePhase.InitFirstStage, 5);
            popup.OnAdWatchedSuccessfully();
        }

        return round;
    }

    /// <summary>
    /// The phase is compared for equality, so it must be current or still to come when this is
    /// called.
    /// </summary>
    private static HideNSeekMiniGame Reach(GameDriver game, HideNSeekRole role, HideNSeekGamePhase phase)
    {
        var round = Enter(game, role);
        game.RunUntil(() => round.CurrentPhase == phase, 40);
        return round;
    }

    /// <summary>Walks off sideways as a prop, and stands still.</summary>
    private static void HideAsHider(GameDriver game)
    {
        Reach(game, HideNSeekRole.Hider, HideNSeekGamePhase.Hiding);
        game.Host.Input.Feed(Key.D, isDown: true);
        game.RunSeconds(0.6f);
        game.Host.Input.Feed(Key.D, isDown: false);
        // With the 0.6 s of settling, the player has been still for 2.1 s in the picture.
        game.RunSeconds(1.5f);
    }

    /// <summary>Stands behind a hider bot and swings at it.</summary>
    private static void Strike(GameDriver game)
    {
        var round = Reach(game, HideNSeekRole.Seeker, HideNSeekGamePhase.Seeking);
        game.RunSeconds(1);
        var hider = round.Hiders.Find(participant => participant != round.LocalPlayer && HideNSeekMiniGame.IsAlive(participant))!;
        var body = game.Find<PlayerReference>()!.SceneObject.Require<RigidBody>();
        var at = hider.Transform.Position;
        // Behind means 2.2 units down the world's Z axis, whichever way the hider faces.
        body.Teleport(at + new Vector3(0, 0.1f, -2.2f));
        game.Host.Input.Feed(Key.W, isDown: true);
        game.RunSeconds(0.08f);
        game.Host.Input.Feed(Key.W, isDown: false);
        // Both strike pictures count from here: 0.42 s on for the swing, 0.58 s for the hit.
        game.Press(Key.F);
    }

    private static void End(GameDriver game, HideNSeekRole role, HideNSeekRoundResult result)
    {
        var round = Reach(game, role, HideNSeekGamePhase.Seeking);
        game.RunSeconds(2);
        // The result is handed in, not played for. HidersWin serves as a win for the hider and a
        // loss for the seeker.
        round.EndRound(result);
    }
}
