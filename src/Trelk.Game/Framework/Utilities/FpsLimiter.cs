namespace Trelk.Game.Framework.Utilities;

public sealed class FpsLimiter : Component
{
    private const int TargetFrameRate = 120;

    // Only the rate: the desktop window takes its vertical sync when it is made, and no later count changes it.
    protected override void OnCreate() => Host.Display.TargetFrameRate = TargetFrameRate;
}
