/*
 * Turns the font's big-endian tables into arrays once, when the static fields are initialised, so
 * that later queries only index them. ReadGlyphs maps each char to a glyph number, ReadAdvances
 * lists widths by glyph number, and Advance chains the two. A missing table or map throws during
 * that initialisation, so callers see it wrapped in a TypeInitializationException.
 */
using System.Buffers.Binary;

namespace Trelk.Engine.UI.Text;

/// <summary>The measures of the game's typeface, in ems, read from its TrueType tables. There is no kerning.</summary>
public static class FontMetrics
{
    /// <summary>
    /// Must stay above Advances: static initialisers run in textual order, and ReadAdvances divides
    /// by this value.
    /// </summary>
    private static readonly float UnitsPerEm = Word(Table("head"u8), 18);
    private static readonly ushort[] Glyphs = ReadGlyphs();
    private static readonly float[] Advances = ReadAdvances();

    /// <summary>The height of a capital letter above the baseline.</summary>
    public static float CapHeight { get; } = Word(Table("OS/2"u8), 88) / UnitsPerEm;

    public static bool HasGlyph(char character) => Glyphs[character] != 0;

    // Glyphs past the end of the table share its last advance.
    public static float Advance(char character) => Advances[Math.Min(Glyphs[character], Advances.Length - 1)];

    public static float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += Advance(character);
        }

        return width;
    }

    private static ushort Word(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(data[offset..]);

    private static int Offset(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadInt32BigEndian(data[offset..]);

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> tag)
    {
        var font = FontFile.Bytes;
        for (var index = 0; index < Word(font, 4); index++)
        {
            // Table records follow a 12-byte header and take 16 bytes each: the tag first, the
            // offset at 8 and the length at 12.
            var record = font[(12 + (index * 16))..];
            if (record.StartsWith(tag))
            {
                return font.Slice(Offset(record, 8), Offset(record, 12));
            }
        }

        throw new InvalidDataException("The font lacks a required table.");
    }

    private static float[] ReadAdvances()
    {
        var metrics = Table("hmtx"u8);
        var advances = new float[Word(Table("hhea"u8), 34)];
        for (var glyph = 0; glyph < advances.Length; glyph++)
        {
            // Each entry is four bytes, the advance followed by a side bearing that is not read.
            advances[glyph] = Word(metrics, glyph * 4) / UnitsPerEm;
        }

        return advances;
    }

    /// <summary>The character map of format 4, which covers all that a single <see cref="char"/> can name.</summary>
    private static ReadOnlySpan<byte> SegmentMap()
    {
        var maps = Table("cmap"u8);
        for (var index = 0; index < Word(maps, 2); index++)
        {
            var map = maps[Offset(maps, 8 + (index * 8))..];
            if (Word(map, 0) == 4)
            {
                return map;
            }
        }

        throw new InvalidDataException("The font has no character map of format 4.");
    }

    private static ushort[] ReadGlyphs()
    {
        // Four parallel arrays describe the segments: last characters, first characters, deltas and list offsets.
        var map = SegmentMap();
        // This is the length of each array in bytes, twice the number of segments, hence the step
        // of 2. The arrays after the first start at 16 rather than 14 because two padding bytes
        // follow the last characters.
        var arrayLength = Word(map, 6);
        var glyphs = new ushort[char.MaxValue + 1];
        for (var segment = 0; segment < arrayLength; segment += 2)
        {
            var last = Word(map, 14 + segment);
            var first = Word(map, 16 + arrayLength + segment);
            var delta = Word(map, 16 + (2 * arrayLength) + segment);
            var offsetPlace = 16 + (3 * arrayLength) + segment;
            var listOffset = Word(map, offsetPlace);
            for (int character = first; character <= last && character < char.MaxValue; character++)
            {
                // A list offset counts in bytes from the place where it is itself stored, not from
                // the start of the map.
                var glyph = listOffset == 0 ? character : Word(map, offsetPlace + listOffset + (2 * (character - first)));
                // The cast wraps modulo 65536, as the format requires: character 65 with delta
                // 65500 gives 65565, which becomes glyph 29. A 0 from the list means no glyph, so
                // the delta is not added to it.
                glyphs[character] = (ushort)(listOffset != 0 && glyph == 0 ? 0 : glyph + delta);
            }
        }

        return glyphs;
    }
}
