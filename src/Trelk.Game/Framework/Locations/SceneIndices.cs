namespace Trelk.Game.Framework.Locations;

/// <summary>The places in the list of built-in scenes that code relies on.</summary>
public static class SceneIndices
{
    public const int Boot = 0;

    public const int MainMenu = 1;
}
