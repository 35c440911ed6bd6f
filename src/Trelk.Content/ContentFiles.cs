using Trelk.Engine.Assets;

namespace Trelk.Content;

public static class ContentFiles
{
    /// <summary>The translations, card pictures, bot records and remote values that the project file embeds.</summary>
    public static ShippedFiles All { get; } = ShippedFiles.EmbeddedIn(typeof(ContentFiles).Assembly);
}
