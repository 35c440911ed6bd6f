/*
 * Picks a check by the type of the object it is given: a drawing must show something, a sound
 * needs a clip, a clip must be audible and free of clipping and clicks, and a manager's library
 * must hold the names in SoundNames. Objects of other types match no case and pass.
 */
using Trelk.Desktop.Textures;
using Trelk.Engine.Audio;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Framework.Audio;

namespace Trelk.Tools.Checks;

/// <summary>Draws the drawings and renders the sounds.</summary>
internal static class MediaCheck
{
    private const float Silence = 0.01f;

    // The step from the last sample to the first, beyond which a start, an end or the seam of a loop is heard as a click.
    private const float LargestSeam = 0.05f;

    private static IEnumerable<string> NamesInUse => typeof(SoundNames).GetFields().Select(name => (string)name.GetValue(null)!);

    public static void Run(object found, Report report)
    {
        switch (found)
        {
            // Cover stands before the probe because it both counts the drawing and spares a second
            // rendering of the same markup.
            case SvgTexture drawing when report.Cover("drawings", drawing.Markup) && !SvgProbe.ShowsAnything(drawing):
                report.Add($"The drawing '{drawing.Name}' shows nothing.");
                break;
            case AudioClip clip when report.Cover("clips", clip):
                CheckClip(clip, report);
                break;
            case Sound { AudioClips.Count: 0 } sound:
                report.Add($"The sound '{sound.Name}' has no clip.");
                break;
            case AudioManager manager:
                CheckLibrary(manager, report);
                break;
        }
    }

    private static void CheckLibrary(AudioManager manager, Report report)
    {
        // A manager with no library gets one problem per name, since the lookup then gives null.
        foreach (var name in NamesInUse.Where(name => manager.soundLibrary?.Find(name) is null))
        {
            report.Add($"The library of {manager.SceneObject} lacks the sound '{name}'.");
        }
    }

    private static void CheckClip(AudioClip clip, Report report)
    {
        var samples = clip.Samples.Result;
        // An empty clip gets a peak of 0 and counts as silent, so the indexing of its first and
        // last sample is not reached.
        var peak = samples.Select(MathF.Abs).DefaultIfEmpty().Max();
        // Max ranks NaN below other numbers, so the peak alone would not show it.
        if (peak >= 1 || samples.Any(float.IsNaN))
        {
            report.Add($"The clip '{clip.Name}' is clipped.");
        }
        else if (peak < Silence)
        {
            report.Add($"The clip '{clip.Name}' is silent.");
        }
        else if (MathF.Abs(samples[^1] - samples[0]) > LargestSeam)
        {
            // A clip that starts at -0.03 and ends at 0.04 has a step of 0.07 and lands here.
            report.Add($"The clip '{clip.Name}' clicks at its ends.");
        }
    }
}
