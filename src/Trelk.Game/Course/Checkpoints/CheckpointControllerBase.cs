using Trelk.Game.Framework.Saving;
using Trelk.Game.Framework.Utilities;

namespace Trelk.Game.Course.Checkpoints;

/// <summary>Lists the checkpoints of its scene in order, and knows the furthest one that the player has claimed.</summary>
public abstract class CheckpointControllerBase : Component
{
    [Inject] public DataLoader DataLoader = null!;
    [Inject] public LevelName LevelName = null!;
    [Inject] public IPublisher<CheckpointReachedEvent> CheckpointReachedPublisher = null!;

    private const string StagePrefix = "Stage";

    /// <summary>Those below the objects whose names begin with "Stage", in the natural order of the names.</summary>
    public IReadOnlyList<CheckpointBase> Checkpoints { get; private set; } = [];

    public int CurrentCheckpointIndex { get; private set; }

    public CheckpointBase? FirstCheckpoint => At(0);

    public CheckpointBase? PreviousCheckpoint => At(CurrentCheckpointIndex - 1);

    public CheckpointBase? NextCheckpoint => At(CurrentCheckpointIndex + 1);

    public CheckpointBase? LastCheckpoint => At(Checkpoints.Count - 1);

    public bool IsLastCheckpoint => Checkpoints.Count == CurrentCheckpointIndex + 1;

    public CheckpointBase? CurrentCheckpoint
    {
        get
        {
            if (At(CurrentCheckpointIndex) is { } current)
            {
                return current;
            }

            Log.Warning("CurrentCheckpointIndex out of range. Returning the first checkpoint as default.");
            return FirstCheckpoint;
        }
    }

    protected override int Order => StartOrder.CheckpointController;

    /// <summary>Makes any checkpoint current, saves and announces it. It never wins the level.</summary>
    public void SetCurrentCheckpointIndex(int index)
    {
        SaveProgress(index);
        CheckpointReachedPublisher.Publish(new CheckpointReachedEvent(index, CurrentCheckpoint));
    }

    /// <summary>As <see cref="SetCurrentCheckpointIndex"/>, for a caller that saves again straight after.</summary>
    protected void SetCurrentCheckpointIndexUnsaved(int index)
    {
        NoteProgress(index);
        CheckpointReachedPublisher.Publish(new CheckpointReachedEvent(index, CurrentCheckpoint));
    }

    protected override void OnCreate()
    {
        Checkpoints =
        [
            .. SceneObject.Scene.Roots.SelectMany(WithDescendants)
                .Where(candidate => candidate.Name.StartsWith(StagePrefix, StringComparison.Ordinal))
                .OrderBy(stage => stage.Name, new NaturalComparer())
                .SelectMany(stage => stage.GetAllInChildren<CheckpointBase>()),
        ];

        // From the last checkpoint, or from beyond it, there would be none left to win with.
        var saved = DataLoader.Snapshot.PlayerData.GetLastCheckpoint(LevelName.Name);
        CurrentCheckpointIndex = saved > 0 && saved < Checkpoints.Count - 1 ? saved : 0;
    }

    protected override void OnStart()
    {
        for (var index = 0; index < Checkpoints.Count; index++)
        {
            Checkpoints[index].OnTouch += OnCheckpointTouch;
            Checkpoints[index].Initialize(index);
        }
    }

    protected abstract void OnCheckpointTouch(CheckpointBase checkpoint);

    protected void SaveProgress(int index)
    {
        NoteProgress(index);
        DataLoader.Save(true);
    }

    private void NoteProgress(int index)
    {
        CurrentCheckpointIndex = index;
        DataLoader.Snapshot.PlayerData.SetLastCheckpoint(LevelName.Name, index);
    }

    private static IEnumerable<SceneObject> WithDescendants(SceneObject root) =>
        root.Children.SelectMany(WithDescendants).Prepend(root);

    private CheckpointBase? At(int index) => index >= 0 && index < Checkpoints.Count ? Checkpoints[index] : null;
}
