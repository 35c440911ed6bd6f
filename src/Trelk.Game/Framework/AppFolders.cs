namespace Trelk.Game.Framework;

/// <summary>Where the game's own files are, as against the data folder that holds the player's saves.</summary>
public static class AppFolders
{
    /// <summary>The folder of the program and the files that ship with it.</summary>
    public static string AppDataFolder => AppContext.BaseDirectory;
}
