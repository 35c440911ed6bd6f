namespace Trelk.Engine.UI.Text;

/// <summary>The one tag that labels know: <c>&lt;sprite index=KEY&gt;</c>. Anything else is shown as it is written.</summary>
internal static class IconTag
{
    private const string Opening = "<sprite index=";

    /// <summary>The length of the tag that <paramref name="text"/> starts with; 0 if it starts with none.</summary>
    public static int LengthAtStartOf(ReadOnlySpan<char> text) => text.StartsWith(Opening) ? text.IndexOf('>') + 1 : 0;

    public static ReadOnlySpan<char> KeyOf(ReadOnlySpan<char> tag) => tag[Opening.Length..^1];
}
