using Trelk.Game.Character;
using Trelk.Game.Course.Bots.Body;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Course.Bots.Views;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Stages;

namespace Trelk.Game.Course.Bots.Playback;

/// <summary>
/// Feeds a record's frames to a bot's body, and removes the bot when no other record follows. All of it happens in physics
/// steps, so a run is the same at any frame rate. Where a crowd keeps it, a bot that is removed leaves play as a destroyed
/// one does and is kept to be given out again, as the state of a new copy.
/// </summary>
public sealed partial class BotController : Component, IReusablePart
{
    private const float StopDelay = 0.2f;
    private const float DestroyDelay = 2;
    private const float Never = float.PositiveInfinity;
    private const float Rounding = 1e-5f;

    private RecordData? _record;
    private Stage? _currentStage;
    private CheckpointBase? _currentCheckpoint;
    private int _nextFrame;
    private float _tick;
    private float _secondsToStop = Never;

    /// <summary>It is on its way out, and no new record keeps it.</summary>
    private bool _isSentAway;

    /// <summary>Its time is up, and it is removed at the end of the frame.</summary>
    private bool _isGone;

    /// <summary>It is removed at the end of the frame, for whatever reason.</summary>
    private bool _isLeaving;

    private Action? _leaveNow;

    /// <summary>The stage whose phase a timed record still waits for.</summary>
    private Stage? _awaitedStage;

    /// <summary>Raised when the bot is removed, whether it is destroyed or kept by its crowd to be given out again.</summary>
    public event Action<BotController>? OnDestroyEvent;

    public event Action<string>? OnRecordPlay;

    public event Action<string>? OnRecordEnd;

    public required SimpleBot Base { get; init; }

    public required SimpleBotInteraction InteractionBase { get; init; }

    public required BotViewRoot ViewRoot { get; init; }

    public bool IsPlaying => _record is not null;

    public string? PlayingId => _record?.Id;

    /// <summary>It stands at the start of a timed record until the obstacles ahead are as they were recorded.</summary>
    public bool IsWaiting => _awaitedStage is not null;

    /// <summary>Until it is removed; infinite while it has something to do.</summary>
    public float SecondsLeft { get; private set; } = Never;

    /// <summary>Where the latest record leads; null if it starts on the last checkpoint.</summary>
    public CheckpointBase? NextCheckpoint { get; private set; }

    /// <summary>How many times it has left; a call that a life started is of no use to a later one.</summary>
    public int Lives { get; private set; }

    /// <summary>The crowd that keeps the bot once it leaves; without one, a bot that leaves is destroyed.</summary>
    internal BotCrowd? Keeper { get; set; }

    // Before the stage moves its phase on, and before the body takes its step.
    protected override int Order => -1;

    public void PlayRecord(RecordData record)
    {
        if (FindStage(record.StageId) is not { } stage)
        {
            // A stage that the course switched off, far behind or ahead of the player, is no fault: the bot just goes.
            if (!SceneObject.Scene.FindAll<Stage>().Exists(stage => stage.Id == record.StageId))
            {
                Log.Error(FormattableString.Invariant($"no stage {record.StageId} for record {record.Id}"), this);
            }

            Leave(DestroyDelay);
            return;
        }

        if (_record is not null)
        {
            OnRecordEnd?.Invoke(_record.Id);
        }

        Base.Record = _record = record;
        Restart();
        _botBehaviourType = record.BotBehaviourType;
        _currentStage = stage;
        _currentCheckpoint = stage.trelkCheckpoint ?? stage.SceneObject.GetInChildren<CheckpointBase>();
        NextCheckpoint = Course?.Checkpoints.ElementAtOrDefault(IndexOf(_currentCheckpoint) + 1);
        Base.Clear();
        _awaitedStage = record.StagePassType == StagePassType.Timed ? FindNextStage() : null;
        OnRecordPlay?.Invoke(record.Id);
        Stay();
    }

    /// <summary>A bot that is playing goes on with the rest of its input from its checkpoint; any other is removed.</summary>
    public void Die()
    {
        if (_record is null)
        {
            LeaveCourse();
        }
        else if (_currentStage is { SceneObject.IsActive: true })
        {
            Base.PutAt(_currentCheckpoint?.Position ?? _currentStage.Transform.Position);
        }
    }

    public void Restart() => (_nextFrame, _tick) = (0, 0);

    public void SetSkin(Template skin) => ViewRoot.SetSkin(skin);

    /// <summary>Removes the bot within the time, unless it is given another record.</summary>
    public void Leave(float seconds) => SecondsLeft = MathF.Min(SecondsLeft, seconds);

    /// <summary>Removes the bot within the time, whatever record it is given meanwhile.</summary>
    public void SendAway(float seconds)
    {
        _isSentAway = true;
        Leave(seconds);
    }

    protected override void OnPhysicsStep()
    {
        if ((_secondsToStop -= Time.PhysicsStep) < Rounding)
        {
            _secondsToStop = Never;
            Base.Clear();
        }

        if (_isGone)
        {
            return;
        }

        if ((SecondsLeft -= Time.PhysicsStep) < Rounding)
        {
            // It goes at the end of the frame, and its model stays shrunk until then.
            (_isGone, SecondsLeft) = (true, 0);
            LeaveCourse();
            return;
        }

        if (_record is not { Frames.Length: > 0 } record)
        {
            return;
        }

        if (_awaitedStage is not null && _nextFrame > 0)
        {
            HoldForPhase(record, _awaitedStage);
        }
        else if ((_tick += Time.PhysicsStep) + Rounding >= 1 / record.Frequency)
        {
            _tick -= 1 / record.Frequency;
            Advance(record);
        }
    }

    /// <summary>Nothing that this life started may reach the next.</summary>
    public void PutAway()
    {
        _pending.ForEach(static call => call.Cancel());
        _pending.Clear();
        _recordOperationHandle?.Release();
        _recordOperationHandle = null;
    }

    public void Renew()
    {
        (_record, _currentStage, _currentCheckpoint, _awaitedStage, NextCheckpoint) = (null, null, null, null, null);
        (_nextFrame, _tick, _secondsToStop, SecondsLeft) = (0, 0, Never, Never);
        (_chosenId, _botBehaviourType, _isSentAway, _isGone, _isLeaving) = (null, default, false, false, false);
    }

    /// <summary>Its crowd has taken it out of play: the listeners of this life hear that it is gone, and no more.</summary>
    internal void EndLife()
    {
        Lives++;
        OnDestroyEvent?.Invoke(this);
        (OnDestroyEvent, OnRecordPlay, OnRecordEnd) = (null, null, null);
    }

    protected override void OnDestroy()
    {
        // Its model and accessory go on to later bots, so they are let go of before they would be destroyed with it.
        foreach (var part in SceneObject.GetAllInChildren<IReusablePart>())
        {
            part.PutAway();
        }

        OnDestroyEvent?.Invoke(this);
    }

    /// <summary>
    /// Destroys the bot at the end of the frame or, where a crowd keeps it, takes it out of play then, or at the end of the
    /// physics step that it left in.
    /// </summary>
    private void LeaveCourse()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        if (Keeper is null)
        {
            SceneObject.Destroy();
        }
        else if (Time.InPhysicsStep)
        {
            // Out of play as this step ends: at the end of the frame it would still be there in the second step of a
            // 30 fps frame but not at 144, and the crowd would send the next bot one step apart.
            CallAfter(0, _leaveNow ??= LeaveNow, Clock.Physics);
        }
        else
        {
            Host.Scenes.CallWithDestroys(_leaveNow ??= LeaveNow);
        }
    }

    private void LeaveNow()
    {
        // A crowd that lets its bots go meanwhile destroys this one too, later in the same end of the frame.
        if (!IsDestroyed && Keeper is { } crowd)
        {
            crowd.Keep(this);
        }
    }

    private void Advance(RecordData record)
    {
        if (_nextFrame == record.Frames.Length)
        {
            _record = null;
            _secondsToStop = StopDelay;
            Leave(DestroyDelay);
            OnRecordEnd?.Invoke(record.Id);
            return;
        }

        var frame = record.Frames[_nextFrame++];
        if (_nextFrame == 1)
        {
            Base.HandleFirstFrame(record, frame);
        }

        if (_awaitedStage is null)
        {
            Apply(record, frame);
        }
        else
        {
            HoldForPhase(record, _awaitedStage);
        }
    }

    /// <summary>The first frame takes effect in the one step whose phase is nearest to the recorded one.</summary>
    private void HoldForPhase(RecordData record, Stage stage)
    {
        var turns = record.Timing - stage.Timing;
        if (stage.Loop > 0 && MathF.Abs(turns - MathF.Round(turns)) * stage.Loop <= Time.PhysicsStep * 0.51f)
        {
            (_awaitedStage, _tick) = (null, 0);
            Apply(record, record.Frames[0]);
        }
    }

    private void Apply(RecordData record, InputFrameData frame)
    {
        Base.HandleFrame(record, frame);
        InteractionBase.HandleFrame(record, frame);
    }

    /// <summary>Keeps the bot where it is, and no longer removes it, until it is given a record or sent away.</summary>
    public void Stay()
    {
        if (!_isSentAway)
        {
            _secondsToStop = SecondsLeft = Never;
        }
    }

    private Stage? FindNextStage()
    {
        var stage = NextCheckpoint?.SceneObject.GetInParents<Stage>();
        if (stage is null && NextCheckpoint is not null)
        {
            Log.Warning("no stage found", this);
        }

        return stage;
    }

    private Stage? FindStage(int id)
    {
        // The way up from the checkpoints is short; a search of the whole course would cause a hitch.
        for (var index = 0; index < Course?.Checkpoints.Count; index++)
        {
            if (Course.Checkpoints[index].SceneObject.GetInParents<Stage>() is { SceneObject.IsActive: true } stage
                && stage.Id == id)
            {
                return stage;
            }
        }

        return SceneObject.Scene.FindAll<Stage>().Find(stage => stage.SceneObject.IsActive && stage.Id == id);
    }
}
