using System.Reflection;

namespace Trelk.Engine.Assets;

/// <summary>The read-only files that come with the game. Paths are relative and case-sensitive, with forward slashes.</summary>
/// <param name="open">Opens one of <paramref name="paths"/>.</param>
public sealed class ShippedFiles(IEnumerable<string> paths, Func<string, Stream> open)
{
    private readonly SortedSet<string> _paths = new(paths, StringComparer.Ordinal);

    public static ShippedFiles None { get; } = new([], _ => Stream.Null);

    /// <summary>The assembly's embedded resources, whose names are their paths.</summary>
    public static ShippedFiles EmbeddedIn(Assembly assembly) =>
        new(assembly.GetManifestResourceNames(), path => assembly.GetManifestResourceStream(path)!);

    public bool Exists(string path) => _paths.Contains(path);

    /// <summary>The files at any depth below a folder that end in <paramref name="extension"/>, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string extension = "")
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return
        [
            .. _paths.Where(path =>
                path.StartsWith(prefix, StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal)),
        ];
    }

    public Stream Open(string path) =>
        Exists(path) ? open(path) : throw new FileNotFoundException($"No file '{path}' is shipped with the game.", path);

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
