using System.Globalization;

namespace Trelk.Engine.Localization;

/// <summary>
/// Formats a translation's placeholders as the invariant culture does, except that one whose format holds the word forms
/// that go with its number, such as "{0:player is|players are}", shows the form that the language asks for. English and
/// Turkish give a form for one and one for any other number; Russian one for 1, 21..., one for 2 to 4, 22 to 24...,
/// and one for the rest. A text may give fewer forms: the last stands for those left out.
/// </summary>
internal sealed class PluralFormatter(Func<string> language) : IFormatProvider, ICustomFormatter
{
    private const char FormSeparator = '|';

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not null && format.Contains(FormSeparator, StringComparison.Ordinal))
        {
            var forms = format.Split(FormSeparator);
            return forms[Math.Min(FormIndex(language(), arg), forms.Length - 1)];
        }

        return arg switch
        {
            IFormattable formattable => formattable.ToString(format, CultureInfo.InvariantCulture),
            _ => arg?.ToString() ?? string.Empty,
        };
    }

    /// <summary>Anything but a whole number takes the last form; the game's texts count whole things.</summary>
    private static int FormIndex(string language, object? arg)
    {
        if (arg is not (sbyte or byte or short or ushort or int or uint or long))
        {
            return int.MaxValue;
        }

        var count = Convert.ToInt64(arg, CultureInfo.InvariantCulture);
        var (lastDigit, lastTwo) = (Math.Abs(count % 10), Math.Abs(count % 100));
        return language switch
        {
            "Russian" when lastDigit == 1 && lastTwo != 11 => 0,
            "Russian" when lastDigit is >= 2 and <= 4 && lastTwo is < 12 or > 14 => 1,
            "Russian" => 2,
            _ => count == 1 ? 0 : 1,
        };
    }
}
