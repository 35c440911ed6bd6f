using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.Course.Stages;

/// <summary>The way to one checkpoint. Its phase lets a recorded run begin at the moment at which it was taken.</summary>
public sealed class Stage : Component, IObstacleAnimateableRoot
{
    public TrelkCheckpoint? trelkCheckpoint;
    public int Id = -1;

    // What a level-building tool lays stages out by; play reads none of them.
    public string checkpoint_unique_id = "";
    public float spacing;
    public SceneObject? core;
    public Vector3 endPoint;
    public StageDirectionType stageDirectionType;

    private const float LoopTolerance = 0.05f;
    private const float LoopStep = 0.1f;
    private const float LongestLoop = 30;
    private const string CoreName = "Core";

    private List<IObstacleAnimateable> _animateables = [];
    private float _loop = -1;
    private float _timing = -1;

    /// <summary>The ids of the bot records that begin on its checkpoint.</summary>
    public Dictionary<BotBehaviourType, StageRecordsListData> RecordsDict { get; init; } = [];

    /// <summary>The seconds after which all its obstacles are back where they were; -1 when none moves.</summary>
    public float Loop => _loop;

    /// <summary>From 0 to 1, once round in every <see cref="Loop"/>; -1 when no obstacle moves.</summary>
    public float Timing => _timing;

    public void Initialize(int checkpointNumber) => trelkCheckpoint?.Initialize(checkpointNumber);

    /// <summary>For a level-building tool: takes the checkpoint from below the stage, and the child "Core" when none is set.</summary>
    public void FindReferences()
    {
        trelkCheckpoint = SceneObject.GetInChildren<TrelkCheckpoint>();
        core ??= SceneObject.Children.FirstOrDefault(child => child.Name == CoreName);
    }

    /// <summary>For a level-building tool: collects the obstacles again and logs the loop that they make.</summary>
    public void RecomputeLoop()
    {
        CollectAnimateables();
        Log.Info(FormattableString.Invariant($"loop {CommonLoop()}"));
    }

    protected override void OnCreate() => CollectAnimateables();

    protected override void OnStart()
    {
        if (_animateables.Count > 0)
        {
            _loop = CommonLoop();
            _timing = 0;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_loop > 0)
        {
            _timing += Time.PhysicsStep / _loop;
            _timing -= _timing > 1 ? 1 : 0;
        }
    }

    private void CollectAnimateables() => _animateables = SceneObject.GetAllInChildren<IObstacleAnimateable>()
        .FindAll(obstacle => ((Component)obstacle).SceneObject.IsActive);

    private static float Remainder(float first, float second) => first > second ? first % second : second % first;

    // Rounding can step just short of a common multiple and so miss it: loops of 2 s and 3 s give 12 s.
    private float CommonLoop()
    {
        if (_animateables.Count == 0)
        {
            return -1;
        }

        var loop = _animateables.Max(obstacle => obstacle.SecondsInLoop);
        while (_animateables.Exists(obstacle => Remainder(loop, obstacle.SecondsInLoop) > LoopTolerance))
        {
            loop += LoopStep;
            if (loop > LongestLoop)
            {
                Log.Error("unable to resolve animateables", this);
                break;
            }
        }

        return loop;
    }
}
