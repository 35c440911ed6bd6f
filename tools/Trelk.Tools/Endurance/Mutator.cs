/*
 * Makes one damaged copy of a file per call, with all choices drawn from the caller's random
 * source. Mutate picks a kind of damage, or takes the one it is given, and passes the bytes or
 * their UTF-8 text to the matching helper. MutateInner does the same to a JSON text held inside
 * another JSON file, then packs it up again. The value kinds find their place with a regular
 * expression instead of a parser and put in an entry of Strangers.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Trelk.Tools.Endurance;

/// <summary>Damages a file in the ways that disks, editors and other programs do.</summary>
public static partial class Mutator
{
    /// <summary>Values of the wrong type or size, put in place of a value of the file.</summary>
    private static readonly string[] Strangers =
    [
        "0", "-1", "1.5", "1e309", "-1e309", "99999999999999999999999", "2147483648", "-2147483649", "true", "null", "[]",
        "{}", "[1,2]", "{\"a\":1}", "\"\"", "\"x\"", "\"-1\"", "\"1e309\"", "\"99999999999\"", "\"NaN\"", "\"Infinity\"",
        "\"1,5\"", "\"true\"", "\"{}\"", "\"\\u0000\"", "\"00000000-0000-0000-0000-000000000000\"", "\"9999-12-31T23:59:59\"",
        "\"" + new string('w', 100_000) + "\"",
    ];

    /// <summary>
    /// Index of the first entry of Strangers that is a quoted string. The order there matters:
    /// "text" draws from here to the end, and "number" from indexes 0 to 8, so a new entry must not
    /// shift these ranges.
    /// </summary>
    private const int QuotedFrom = 14;

    public static string[] Kinds { get; } =
        ["flip", "truncate", "delete", "duplicate", "type", "number", "text", "empty", "encoding", "invalid-utf8"];

    /// <summary>One damaged copy; <paramref name="kind"/> says how it was damaged.</summary>
    /// <param name="kind">How it was damaged; pass one to choose.</param>
    public static byte[] Mutate(byte[] file, RandomSource random, out string kind, string? chosen = null)
    {
        kind = chosen ?? Kinds[random.Range(0, Kinds.Length)];
        var text = Encoding.UTF8.GetString(file);
        return kind switch
        {
            "flip" => Flip(file, random),
            "truncate" => file[..random.Range(0, file.Length)],
            "delete" => Delete(file, random),
            "duplicate" => Duplicate(file, random),
            "type" => Encoding.UTF8.GetBytes(Replace(text, random, Strangers[random.Range(0, Strangers.Length)])),
            "number" => Encoding.UTF8.GetBytes(Replace(text, random, Strangers[random.Range(0, 9)])),
            "text" => Encoding.UTF8.GetBytes(Replace(text, random, Strangers[random.Range(QuotedFrom, Strangers.Length)])),
            "empty" => random.Range(0, 2) == 0 ? [] : Encoding.UTF8.GetBytes(random.Range(0, 2) == 0 ? " \n" : "\uFEFF"),
            "encoding" => Reencode(text, random),
            _ => InvalidUtf8(file, random),
        };
    }

    /// <summary>Mutates the JSON text in a string value of <paramref name="outer"/>, such as the save in the settings.</summary>
    public static byte[] MutateInner(byte[] outer, string key, RandomSource random, out string kind)
    {
        var table = JsonConvert.DeserializeObject<Dictionary<string, string>>(Encoding.UTF8.GetString(outer))!;
        var inner = Mutate(Encoding.UTF8.GetBytes(table[key]), random, out kind);
        kind = "inner-" + kind;
        table[key] = Encoding.UTF8.GetString(inner);
        return Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(table, Formatting.Indented));
    }

    private static byte[] Flip(byte[] file, RandomSource random)
    {
        // Works on a copy, then flips 1 to 8 single bits. Two flips can hit the same bit and
        // cancel out.
        var copy = file.ToArray();
        for (var flips = random.Range(1, 9); flips > 0 && copy.Length > 0; flips--)
        {
            copy[random.Range(0, copy.Length)] ^= (byte)(1 << random.Range(0, 8));
        }

        return copy;
    }

    private static byte[] Delete(byte[] file, RandomSource random)
    {
        var start = random.Range(0, file.Length);
        // The Max keeps the range from being empty at the end of the file. With 10 bytes, a start
        // of 9 gives Range(1, 2), so 1 byte goes; a start of 7 gives Range(1, 3), so 1 or 2 go.
        var length = random.Range(1, Math.Max(2, Math.Min(file.Length - start, 400)));
        return [.. file[..start], .. file[Math.Min(file.Length, start + length)..]];
    }

    private static byte[] Duplicate(byte[] file, RandomSource random)
    {
        var start = random.Range(0, file.Length);
        var span = file[start..Math.Min(file.Length, start + random.Range(1, 400))];
        // Drawn apart from start, so the repeated piece can land anywhere, even inside itself.
        var at = random.Range(0, file.Length);
        return [.. file[..at], .. span, .. file[at..]];
    }

    /// <summary>Puts <paramref name="stranger"/> in place of a value that is not a key.</summary>
    private static string Replace(string text, RandomSource random, string stranger)
    {
        // In {"coins":5} the name is matched with its colon and left out, so only the 5 can be
        // replaced. Without any value, the stranger is added at the end.
        var values = Values().Matches(text).Where(match => !match.Groups["key"].Success).ToList();
        if (values.Count == 0)
        {
            return text + stranger;
        }

        var value = values[random.Range(0, values.Count)].Groups["value"];
        return string.Concat(text.AsSpan(0, value.Index), stranger, text.AsSpan(value.Index + value.Length));
    }

    private static byte[] Reencode(string text, RandomSource random)
    {
        Encoding[] encodings =
        [
            new UnicodeEncoding(bigEndian: false, byteOrderMark: true), new UnicodeEncoding(bigEndian: true, byteOrderMark: true),
            new UnicodeEncoding(bigEndian: false, byteOrderMark: false), new UTF32Encoding(bigEndian: false, byteOrderMark: true),
            Encoding.Latin1, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true),
        ];
        var encoding = encodings[random.Range(0, encodings.Length)];

        // A text in plain ASCII would read the same in Latin-1, so it gets letters beyond it.
        var accented = encoding == Encoding.Latin1 ? Replace(text, random, "\"Größe café\"") : text;
        // GetBytes never writes a byte order mark, so the preamble is put in front; it is empty
        // for the encodings without one.
        return [.. encoding.GetPreamble(), .. encoding.GetBytes(accented)];
    }

    private static byte[] InvalidUtf8(byte[] file, RandomSource random)
    {
        byte[][] faults = [[0xFF], [0xC3], [0xE2, 0x82], [0xED, 0xA0, 0x80], [0xC0, 0xAF], [0xF8, 0x88, 0x80, 0x80, 0x80]];
        // A byte offset, so the fault may split a character; no byte of the file is removed.
        var at = random.Range(0, file.Length);
        return [.. file[..at], .. faults[random.Range(0, faults.Length)], .. file[at..]];
    }

    /// <summary>
    /// Takes a string as a whole, escaped quotes included, so digits inside it are not values of
    /// their own. Objects and arrays are not matched, only what they contain.
    /// </summary>
    [GeneratedRegex("""(?<value>"(?:[^"\\]|\\.)*"|-?\d[\d.eE+-]*|true|false|null)(?<key>\s*:)?""")]
    private static partial Regex Values();
}
