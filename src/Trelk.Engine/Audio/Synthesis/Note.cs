/*
 * Turns a note name into hertz by counting its semitones from A4.
 */
namespace Trelk.Engine.Audio.Synthesis;

/// <summary>A pitch, written in hertz or by name: "A4" is 440, and "F#3" and "Bb5" are black keys.</summary>
public readonly record struct Note(float Hertz)
{
    /// <summary>
    /// A letter's index is its distance from C in semitones; the spaces hold the places of the
    /// black keys.
    /// </summary>
    private const string Octave = "C D EF G A B";

    public static implicit operator Note(float hertz) => new(hertz);

    public static implicit operator Note(string name)
    {
        var (letter, shift, octave) = name switch
        {
            [var key, var digit] => (key, 0, digit),
            [var key, '#', var digit] => (key, 1, digit),
            [var key, 'b', var digit] => (key, -1, digit),
            _ => default,
        };

        // A name of any other shape fails here too, because the default letter is the zero
        // character.
        if (letter is < 'A' or > 'G' || !char.IsAsciiDigit(octave))
        {
            throw new FormatException($"'{name}' is not a note.");
        }

        // "F#3" gives 5 - 9 + 1 - 12 = -15 semitones, about 185 Hz.
        var semitonesAboveA4 = Octave.IndexOf(letter) - Octave.IndexOf('A') + shift + (12 * (octave - '4'));
        return new Note(440 * MathF.Pow(2, semitonesAboveA4 / 12f));
    }
}
