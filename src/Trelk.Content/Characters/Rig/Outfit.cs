namespace Trelk.Content.Characters.Rig;

/// <summary>The colours of the plain body. Left alone, it wears long sleeves and long trousers.</summary>
public sealed record Outfit(Color Skin, Color Top, Color Bottom, Color Shoes)
{
    public Color Sleeves { get; init; } = Top;

    public Color Forearms { get; init; } = Top;

    public Color Hands { get; init; } = Skin;

    public Color Shins { get; init; } = Bottom;

    public Color Soles { get; init; } = Color.White;
}
