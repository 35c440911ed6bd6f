namespace Trelk.Game.Course.Bots.Records;

/// <summary>The input of one run, from which a bot makes the run again.</summary>
public sealed record RecordData
{
    /// <summary>The name of its file, without the extension.</summary>
    public string Id = "";
    public PlayerCharacterType BotType;

    /// <summary>Frames per second.</summary>
    public float Frequency;
    public Vector3 StartVector;
    public StagePassType StagePassType;
    public BotBehaviourType BotBehaviourType;

    /// <summary>The phase of the next stage when the run began.</summary>
    public float Timing;

    /// <summary>The stage on whose checkpoint the run begins.</summary>
    public int StageId;
    public InputFrameData[] Frames = [];
    public int SceneIndex;
}

public struct InputFrameData
{
    /// <summary>The move input to the right (X) and forward (Y), and the body's yaw in degrees (Z).</summary>
    public Vector3 Vector;
    public bool IsJump;
    public bool IsInteraction;
}

public enum PlayerCharacterType
{
    Simple,
    Bike,
}

public enum StagePassType
{
    Simple,

    /// <summary>The run is held on its first frame until the next stage's phase is the recorded one.</summary>
    Timed,
}

public enum BotBehaviourType
{
    None,
    Noob,
    Normal,
    Pro,
}
