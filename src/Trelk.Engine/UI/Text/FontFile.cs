using System.Reflection;

namespace Trelk.Engine.UI.Text;

/// <summary>The game's one typeface, Inter Bold, unpacked from the font package that the build embeds.</summary>
public static class FontFile
{
    private const string FontPath = "/Assets/Inter-Bold.ttf";

    private static readonly Lazy<byte[]> Content = new(Unpack);

    /// <summary>The TrueType file.</summary>
    public static ReadOnlySpan<byte> Bytes => Content.Value;

    private static byte[] Unpack()
    {
        using var embedded = typeof(FontFile).Assembly.GetManifestResourceStream("FontPackage")!;
        var package = new byte[embedded.Length];
        embedded.ReadExactly(package);

        // The package's files lie in one resource: an index of paths, offsets and sizes, then the data.
        using var reader = new BinaryReader(Assembly.Load(package).GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The format's version.
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path == FontPath)
            {
                reader.BaseStream.Position = dataStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new InvalidDataException($"The font package has no {FontPath}.");
    }
}
