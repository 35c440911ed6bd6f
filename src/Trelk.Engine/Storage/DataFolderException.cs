namespace Trelk.Engine.Storage;

/// <summary>The game cannot start on this data folder. The message is one line, meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message.ReplaceLineEndings(" "), cause);
