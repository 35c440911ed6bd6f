/*
 * Lays out the labels under a scene root at the two screen sizes and reports glyphs that the font
 * lacks, inline icons that are not registered and text that overflows. Run switches inactive parts
 * on, checks the labels once per size, then hides those parts again and puts the screen size back.
 * CheckGlyphs and CheckIcons work on a bare string, so TermCheck can use the former on text that
 * has no label.
 */
using System.Text.RegularExpressions;

namespace Trelk.Tools.Checks;

/// <summary>Finds text that cannot be shown as it is meant to be.</summary>
internal static partial class LabelCheck
{
    // The smallest window that the screens are made for, and the narrowest.
    private static readonly Vector2[] ScreenSizes = [new(960, 540), new(1024, 768)];

    [GeneratedRegex("<sprite index=([^>]*)>")]
    private static partial Regex IconTag { get; }

    /// <summary>Hidden parts are shown for the while, since only then are they translated and laid out.</summary>
    public static void Run(GameHost host, SceneObject root, Report report)
    {
        var screenSize = host.ScreenSize;
        List<SceneObject> hidden = [];
        Reveal(root, hidden);
        foreach (var size in ScreenSizes)
        {
            host.ScreenSize = size;
            host.UI.UpdateLayout();
            foreach (var label in root.GetAllInChildren<Label>())
            {
                Check(host, label, report);
            }
        }

        hidden.ForEach(part => part.SetActive(false));
        host.ScreenSize = screenSize;
    }

    public static void CheckGlyphs(string subject, string text, Report report)
    {
        foreach (var character in text.Where(character => character != '\n' && !FontMetrics.HasGlyph(character)))
        {
            report.Add($"{subject} needs the glyph U+{(int)character:X4}, which the font lacks.");
        }
    }

    public static void CheckIcons(GameHost host, string subject, string text, Report report)
    {
        // Except works on sets, so an icon used twice in one text is reported once.
        foreach (var key in IconTag.Matches(text).Select(tag => tag.Groups[1].Value).Except(host.UI.InlineIcons.Keys))
        {
            report.Add($"{subject} shows the unknown icon '{key}'.");
        }
    }

    private static void Reveal(SceneObject node, List<SceneObject> hidden)
    {
        // Only nodes whose own flag is off are noted, so hiding them later leaves their children's
        // flags as they were. Nodes without a RectTransform stay inactive.
        if (!node.IsActiveSelf && node.Transform is RectTransform)
        {
            hidden.Add(node);
            node.SetActive(true);
        }

        foreach (var child in node.Children.ToArray())
        {
            Reveal(child, hidden);
        }
    }

    private static void Check(GameHost host, Label label, Report report)
    {
        var subject = $"The label {label.SceneObject}, \"{label.Text}\",";
        report.Cover("labels", label.SceneObject.ToString());
        CheckGlyphs(subject, label.Text, report);
        CheckIcons(host, subject, label.Text, report);
        if (label.SceneObject.IsActive && label.IsOverflowing)
        {
            // The size makes this message differ per pass, while a missing glyph gives the same
            // message twice and is listed once.
            report.Add(FormattableString.Invariant($"{subject} overflows at {host.ScreenSize.X}x{host.ScreenSize.Y}."));
        }
    }
}
