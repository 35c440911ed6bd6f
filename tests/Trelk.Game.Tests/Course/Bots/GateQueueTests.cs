/*
 * Checks in real locations that bots hold back at a way only the player can open, and set off once
 * it is open. Each test saves a last checkpoint just before the obstacle, enters the location,
 * lets 30 s pass with the way shut, then opens it directly and waits for a bot to play a record
 * from that stage.
 */
using Trelk.Game.Course.Bosses;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Gates;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Course.Bots;

public sealed class GateQueueTests : GameTest
{
    private const int StageBeforeDrawbridge = 10;

    [Fact]
    public void BotsLeaveAGateShutForThePlayerAndGoThroughOnceItIsOpen()
    {
        StartInMenu();
        // Must be saved before the location is entered, as it decides where the player begins.
        Game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint("obstacle_trelk", StageBeforeDrawbridge);
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.ObstacleTrelk)!);
        var lever = Game.FindActive($"Stage{StageBeforeDrawbridge + 1}")!.GetInChildren<InteractController>()!;

        Game.RunSeconds(30);
        // A bot that had pulled the lever itself would have set this.
        Assert.False(lever.WasUsed);

        lever.Interact();
        Game.RunUntil(() => FindInPlay<BotController>().Exists(bot => bot.IsPlaying && StartsAtGate(bot.Base.Record)));
    }

    [Theory]
    [InlineData(4)] // the keycard room
    [InlineData(15)] // the guard's arena
    public void BotsWaitBeforeAWayThatOnlyThePlayerOpensAndGoOnceItIsOpen(int stageBefore)
    {
        StartInMenu();
        Game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint("escape_from_prison", stageBefore);
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.EscapeFromPrison)!);
        // The lock belongs to the stage after the checkpoint, whereas the records that cross it
        // carry the checkpoint's own stage number.
        var way = Game.FindActive($"Stage{stageBefore + 1}")!.GetInChildren<IWayLock>()!;
        // A function and not a value, because it is asked again while the game runs.
        bool Crossing() => FindInPlay<BotController>().Exists(bot => bot.IsPlaying && bot.Base.Record?.StageId == stageBefore);

        Game.RunSeconds(30);
        Assert.Equal((false, false), (way.IsOpen, Crossing()));

        // Each kind of lock is opened by its own event. Any other kind stays shut here and fails
        // the check below.
        switch (way)
        {
            case PickupGate gate:
                gate.PickupCollected();
                break;
            case BossFightController fight:
                fight.boss.Die();
                break;
        }

        Assert.True(way.IsOpen);
        Game.RunUntil(Crossing);
    }

    /// <summary>
    /// A bot without a record gives false, since null never equals the stage number.
    /// </summary>
    private static bool StartsAtGate(RecordData? record) => record?.StageId == StageBeforeDrawbridge;
}
