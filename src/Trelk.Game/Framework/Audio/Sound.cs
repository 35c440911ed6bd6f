using Trelk.Engine.Audio;

namespace Trelk.Game.Framework.Audio;

/// <summary>A named sound. Each play draws one of its clips, and a pitch.</summary>
public sealed class Sound(string name)
{
    public MixerGroup? mixerGroup;

    public string Name => name;

    public float Volume { get; init; } = 0.5f;

    public float Pitch { get; init; } = 1;

    /// <summary>How far the pitch of a play may lie to either side of <see cref="Pitch"/>.</summary>
    public float PitchOffset { get; init; }

    public bool Loop { get; init; }

    /// <summary>Never draws the same clip twice in a row, whichever channels play it.</summary>
    public bool NeverRepeat { get; init; } = true;

    public IReadOnlyList<AudioClip> AudioClips { get; init; } = [];

    public int LastClipIndex { get; private set; } = -1;

    public static void PrintAll(IEnumerable<Sound> sounds)
    {
        foreach (var sound in sounds)
        {
            sound.PrintAll();
        }
    }

    public void PrintAll()
    {
        Log.Info(FormattableString.Invariant($"{nameof(Volume)}: {Volume}"));
        Log.Info(FormattableString.Invariant($"{nameof(Pitch)}: {Pitch}"));
        Log.Info(FormattableString.Invariant($"{nameof(PitchOffset)}: {PitchOffset}"));
        foreach (var clip in AudioClips)
        {
            Log.Info(clip.Name);
        }
    }

    internal AudioClip DrawClip(RandomSource random)
    {
        if (!NeverRepeat || AudioClips.Count < 2)
        {
            return random.Pick(AudioClips);
        }

        int index;
        do
        {
            index = random.Range(0, AudioClips.Count);
        }
        while (index == LastClipIndex);

        LastClipIndex = index;
        return AudioClips[index];
    }
}
