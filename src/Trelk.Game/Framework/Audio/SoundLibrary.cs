/*
 * Holds the sounds that AudioManager finds by exact, case-sensitive name; a name without a sound
 * gives null.
 */
namespace Trelk.Game.Framework.Audio;

public sealed class SoundLibrary
{
    public List<Sound> sounds = [];

    /// <summary>The first sound of that name.</summary>
    public Sound? Find(string name)
    {
        foreach (var sound in sounds)
        {
            if (sound.Name == name)
            {
                return sound;
            }
        }

        return null;
    }
}
