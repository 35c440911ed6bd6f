namespace Trelk.Game.Framework.Debugging;

/// <summary>Shows the in-game console at the start in development builds, and hides it in release builds.</summary>
public sealed class InGameConsoleHandler : Component
{
#if DEBUG
    public const bool IsDevelopmentBuild = true;
#else
    public const bool IsDevelopmentBuild = false;
#endif

    public SceneObject inGameConsole = null!;

    protected override void OnStart() => inGameConsole.SetActive(IsDevelopmentBuild);
}
