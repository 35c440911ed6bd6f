using System.Globalization;

namespace Trelk.Game.Framework.Debugging;

/// <summary>Text forms of collections, for log lines.</summary>
public static class DebugUtils
{
    /// <summary>"{a, b, c}", or "null" for a missing array.</summary>
    public static string ToString<T>(T[]? array) =>
        array is null ? "null" : "{" + string.Join(", ", array.Select(TextOf)) + "}";

    /// <summary>"{key:value, ...}" in the dictionary's order, or "null" for a missing dictionary.</summary>
    public static string ToString<TKey, TValue>(IDictionary<TKey, TValue>? dictionary) =>
        dictionary is null
            ? "null"
            : "{" + string.Join(", ", dictionary.Select(entry => TextOf(entry.Key) + ":" + TextOf(entry.Value))) + "}";

    private static string TextOf<T>(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
