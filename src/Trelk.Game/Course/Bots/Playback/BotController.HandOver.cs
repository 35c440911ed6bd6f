using Trelk.Engine.Assets;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Gates;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Course.Stages;

namespace Trelk.Game.Course.Bots.Playback;

// How a bot comes by its next record. Only a scene with a spawner has the services for it.
public sealed partial class BotController
{
    private const float QueueSeconds = 0.5f;

    private readonly List<DelayedCall> _pending = [];
    private AssetHandle<RemoteFakeMultiplayerRecordConfig>? _recordOperationHandle;
    private BotBehaviourType _botBehaviourType;
    private string? _chosenId;

    /// <summary>The record that it is about to set out on. Two bots on one timed record would run as one.</summary>
    public string? AwaitedId => IsWaiting ? _record?.Id : IsPlaying ? null : _chosenId;

    private CheckpointController? Course => field ??= SceneObject.Scene.Find<CheckpointController>();

    private BotCrowd Crowd => SceneObject.Scene.Container.Resolve<IFakeMultiplayerController>().Crowd;

    private FakeMultiplayerSceneConfig Settings => SceneObject.Scene.Container.Resolve<IFakeMultiplayerController>().SceneConfig;

    /// <summary>Plays a record after a while, unless the bot is gone by then.</summary>
    public void PlayAfter(float seconds, RecordData record)
    {
        _chosenId = record.Id;
        var gate = FindSwitchUsedBy(record);
        var wayLock = FindLockAhead(record);
        Later(seconds, Play);

        void Play()
        {
            // Bots run ahead, and would open every gate before the player saw it shut. What only the player can open, they
            // wait for, however far the player is.
            if ((gate is { WasUsed: false } && Course!.CurrentCheckpointIndex <= StartIndexOf(record)) || wayLock is { IsOpen: false })
            {
                Later(QueueSeconds, Play);
                return;
            }

            _chosenId = null;
            if (SecondsLeft == Never)
            {
                PlayRecord(record);
            }
        }
    }

    /// <summary>
    /// Sends the bot on from a checkpoint that it has reached, or away if that is too far from the player. The spawners leave
    /// a bot to go once its record is over, and do not call it.
    /// </summary>
    public void HandleCheckpointClaimed(CheckpointBase checkpoint)
    {
        var index = IndexOf(checkpoint);
        if (index <= 0 || index <= IndexOf(_currentCheckpoint))
        {
            return;
        }

        if (CheckIfOutOfRange(Course!.CurrentCheckpointIndex, index))
        {
            Base.MoveToCheckpointCenter(checkpoint, () => Leave(DestroyDelay));
            return;
        }

        (_record, _awaitedStage, Base.Record) = (null, null, null);
        Base.Clear();
        if (checkpoint.SceneObject.GetInParents<Stage>()?.RecordsDict.GetValueOrDefault(_botBehaviourType) is { RecordsIds: [_, ..] ids })
        {
            Stay();
            TakeRecord(Host.Random.Pick(ids));
        }
    }

    public bool CheckIfOutOfRange(int playerIndex, int curIndex)
    {
        var (behind, ahead) = Settings.DestroyBotStageDistance;
        return Math.Abs(curIndex - playerIndex) >= Math.Abs(curIndex < playerIndex ? behind : ahead);
    }

    private InteractController? FindSwitchUsedBy(RecordData record) =>
        Array.Exists(record.Frames ?? [], static frame => frame.IsInteraction)
            ? StageAfter(record)?.SceneObject.GetInChildren<InteractController>()
            : null;

    private IWayLock? FindLockAhead(RecordData record) => StageAfter(record)?.SceneObject.GetInChildren<IWayLock>();

    /// <summary>The stage of the checkpoint after the record's start: the one that its run leads into.</summary>
    private Stage? StageAfter(RecordData record) =>
        Course?.Checkpoints.ElementAtOrDefault(StartIndexOf(record) + 1)?.SceneObject.GetInParents<Stage>();

    private int StartIndexOf(RecordData record) => IndexOf(FindStage(record.StageId)?.SceneObject.GetInChildren<CheckpointBase>());

    private void TakeRecord(string id)
    {
        _chosenId = id;
        _recordOperationHandle?.Release();
        var life = Lives;
        _recordOperationHandle = Crowd.Records.Load(id, record =>
        {
            if (life != Lives)
            {
                return;
            }

            if (record is null)
            {
                Leave(DestroyDelay);
            }
            else
            {
                Base.MoveToPoint(record.StartVector, () => PlayAfter(Settings.BotDelayOnNewRecordPlay.Draw(Host.Random), record));
            }
        });
    }

    /// <summary>A call in physics time, which a bot that is put away cancels.</summary>
    private void Later(float seconds, Action action)
    {
        _pending.RemoveAll(static call => call.IsDone);
        _pending.Add(CallAfter(seconds, action, Clock.Physics));
    }

    private int IndexOf(CheckpointBase? checkpoint)
    {
        for (var index = 0; index < Course?.Checkpoints.Count; index++)
        {
            if (Course.Checkpoints[index] == checkpoint)
            {
                return index;
            }
        }

        return -1;
    }
}
