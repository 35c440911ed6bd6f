/*
 * Keys the handlers of AudioSystem; only Music and UI depend on the player's settings.
 */
namespace Trelk.Game.Framework.Audio;

public enum SoundType
{
    None = 0,
    Music = 1,
    BackgroundNoise = 2,
    UI = 3,
}
