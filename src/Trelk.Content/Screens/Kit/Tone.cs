using Trelk.Content.Art;

namespace Trelk.Content.Screens.Kit;

/// <summary>The colour of a button, a ribbon or a bar, by what it means.</summary>
public sealed record Tone(Color Color)
{
    /// <summary>The main action; one to a screen.</summary>
    public static Tone Accent { get; } = new(Palette.Green);

    public static Tone Plain { get; } = new(Palette.Blue);

    /// <summary>Rewards, and offers that show an ad.</summary>
    public static Tone Gold { get; } = new(Color.Hex(0xFFAE1A));

    /// <summary>Closing, refusing and losing.</summary>
    public static Tone Danger { get; } = new(Palette.Red);

    public static Tone Festive { get; } = new(Palette.Pink);

    /// <summary>What should not draw the eye.</summary>
    public static Tone Quiet { get; } = new(Color.Hex(0x7F8CE8));

    public static Tone Disabled { get; } = new(Color.Hex(0x9298B3));
}
