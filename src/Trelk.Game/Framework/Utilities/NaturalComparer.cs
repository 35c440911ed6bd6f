/*
 * Walks both texts in step, cutting one run of digits or non-digits off each, until a pair of runs
 * differs or a text ends.
 */
using System.Globalization;

namespace Trelk.Game.Framework.Utilities;

/// <summary>Orders texts by character code, but runs of digits by their value: "cp2" comes before "cp10".</summary>
public sealed class NaturalComparer : IComparer<string?>
{
    public int Compare(string? x, string? y)
    {
        if (x is null || y is null)
        {
            // Null sorts before any text, and two nulls are equal.
            return string.CompareOrdinal(x, y);
        }

        ReadOnlySpan<char> left = x, right = y;
        while (!left.IsEmpty && !right.IsEmpty)
        {
            var order = CompareRuns(TakeRun(ref left), TakeRun(ref right));
            if (order != 0)
            {
                return order;
            }
        }

        // The text with characters left sorts later; "a01" and "a1" both end here and tie.
        return left.Length.CompareTo(right.Length);
    }

    private static ReadOnlySpan<char> TakeRun(scoped ref ReadOnlySpan<char> text)
    {
        // Needs a non-empty text; starting at 1 makes each call consume something, so the loop in
        // Compare ends.
        var length = 1;
        while (length < text.Length && char.IsDigit(text[length]) == char.IsDigit(text[0]))
        {
            length++;
        }

        var run = text[..length];
        text = text[length..];
        return run;
    }

    private static int CompareRuns(ReadOnlySpan<char> left, ReadOnlySpan<char> right) =>
        AsNumber(left) is { } first && AsNumber(right) is { } second ? first.CompareTo(second) : left.SequenceCompareTo(right);

    /// <summary>
    /// Null for non-digits and for values beyond int, so "10000000000" against "9" goes by
    /// character code and sorts first.
    /// </summary>
    private static int? AsNumber(ReadOnlySpan<char> run) =>
        int.TryParse(run, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
