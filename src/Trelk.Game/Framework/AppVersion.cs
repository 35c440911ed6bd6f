namespace Trelk.Game.Framework;

public static class AppVersion
{
    public static string Text { get; } = typeof(AppVersion).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
