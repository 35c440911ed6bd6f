/*
 * Gives the Mingle tests a running arena with short phases, lookups for its parts and ways to move
 * characters and time. A test may set Config and BotCount first, then calls Enter, and from there
 * alternates RunUntil with PutAt. The lookups search anew on each read, so they still hold after a
 * scene has been reloaded.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Mingle;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.MiniGames.Mingle;

/// <summary>Plays the real arena with short rounds and a known number of bots.</summary>
public abstract class MingleTest : JournalTest
{
    /// <summary>
    /// One round takes 2 + 1 + 6 + 1 + 5 = 15 seconds, so both rounds and the countdown fit within
    /// the 60 seconds that RunUntil allows.
    /// </summary>
    protected MingleConfig Config { get; set; } = new()
    {
        StartCountdown = 1,
        TotalRounds = 2,
        CarouselDuration = 2,
        PrepareToRunDuration = 1,
        RunToDoorsDuration = 6,
        EvaluateGroupsDuration = 1,
        RunToCarouselDuration = 5,
    };

    protected int BotCount { get; set; } = 5;

    protected MingleController Controller => Game.Find<MingleController>()!;

    protected IReadOnlyList<Room> Rooms => Game.Find<RoomController>()!.Rooms;

    protected List<MingleBotController> AllBots => Host.Scenes.Active.FindAll<MingleBotController>();

    protected MinglePlayer Player => Host.Scenes.Active.FindAll<MinglePlayer>().Single(participant => participant.IsPlayer);

    protected List<LosePopupBase> LosePopups => Game.Find<PopupService>()!.popupAnchor.GetAllInChildren<LosePopupBase>();

    protected List<WinPopup> WinPopups => Game.Find<PopupService>()!.popupAnchor.GetAllInChildren<WinPopup>();

    protected void Enter()
    {
        // The same number as minimum and maximum leaves nothing to chance in the count.
        EnterMiniGame(LocationId.Mingle, (BotCount, BotCount), frames: 3);
    }

    /// <summary>
    /// The round is zero-based and matched together with the state, because every phase comes round
    /// again in the next round.
    /// </summary>
    protected void RunUntil(MingleState state, int round = 0) =>
        Game.RunUntil(() => Controller.State == state && Controller.CurrentRoundIndex == round, timeoutSeconds: 60);

    /// <summary>Puts a character there at once, standing still.</summary>
    protected static void PutAt(Component character, Vector3 position)
    {
        // Advances no frames, so rooms and checks can react only once the test runs the game on.
        var body = character.SceneObject.Require<RigidBody>();
        body.Velocity = Vector3.Zero;
        body.Teleport(position);
    }

    protected static Vector3 Inside(Room room) => room.Position + (Vector3.Up * 0.1f);

    protected override HostOptions CreateOptions() => base.CreateOptions().WithConfig(() => Config);

    protected PlayerReference PlayerReference => Game.Find<PlayerReference>()!;
}
