namespace Trelk.Game.Framework.Utilities;

public sealed class FpsLimiter : Component
{
    private const int TargetFrameRate = 120;

    protected override void OnCreate() => Host.Display.TargetFrameRate = TargetFrameRate;
}
