namespace Trelk.Engine.Animation;

/// <summary>A clip as a graph plays it. A state that does not loop holds its last pose.</summary>
public sealed record AnimatorState(Clip Clip, bool Loops = true)
{
    public string Name { get; init; } = Clip.Name;

    public float Speed { get; init; } = 1;
}
