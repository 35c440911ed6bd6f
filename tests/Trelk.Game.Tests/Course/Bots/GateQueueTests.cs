using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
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
        Game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint("obstacle_trelk", StageBeforeDrawbridge);
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.ObstacleTrelk)!);
        var lever = Game.FindActive($"Stage{StageBeforeDrawbridge + 1}")!.GetInChildren<InteractController>()!;

        Game.RunSeconds(30);
        Assert.False(lever.WasUsed);

        lever.Interact();
        Game.RunUntil(() => Host.Scenes.Active.FindAll<BotController>().Exists(bot => bot.IsPlaying && StartsAtGate(bot.Base.Record)));
    }

    private static bool StartsAtGate(RecordData? record) => record?.StageId == StageBeforeDrawbridge;
}
