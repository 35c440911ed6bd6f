namespace Trelk.Game.Course;

/// <summary>These start before everything else, so a stage that is hidden at first starts all its clocks together later.</summary>
internal static class StartOrder
{
    public const int CheckpointController = -30;
    public const int StagesRoot = -20;
    public const int CheckpointRenderer = -10;
}
