namespace Trelk.Engine.Navigation;

/// <summary>The walker that a map is baked for, in metres and degrees.</summary>
/// <param name="AgentRadius">How close the middle of an agent may come to a wall or a ledge.</param>
/// <param name="AgentHeight">The head room that a walkable floor needs.</param>
/// <param name="StepHeight">The largest rise between neighbouring floors that is walked without a link.</param>
/// <param name="MaxSlope">The steepest floor that is walkable.</param>
/// <param name="CellSize">The side of one cell of the grid; smaller is finer and slower to bake and search.</param>
public sealed record NavMeshBuildSettings(
    float AgentRadius = 0.4f,
    float AgentHeight = 1.8f,
    float StepHeight = 0.45f,
    float MaxSlope = 45,
    float CellSize = 0.2f);
