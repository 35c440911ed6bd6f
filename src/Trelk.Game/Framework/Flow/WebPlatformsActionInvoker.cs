namespace Trelk.Game.Framework.Flow;

/// <summary>The gate for actions meant only for players in a desktop browser.</summary>
public static class WebPlatformsActionInvoker
{
    /// <summary>Whether the callback was run. This is no web build, so it never is.</summary>
    public static bool Invoke(Action desktopDeviceCallback) => false;
}
