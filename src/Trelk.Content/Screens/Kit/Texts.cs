using Trelk.Content.Art;
using Trelk.Engine.Localization;

namespace Trelk.Content.Screens.Kit;

/// <summary>How a text looks. Vary a style with <c>TextLook.Body with { Alignment = Anchor.Left }</c>.</summary>
public sealed record TextLook(float Size)
{
    public static TextLook Huge { get; } = new(64);

    public static TextLook Title { get; } = new(42);

    public static TextLook Heading { get; } = new(32);

    /// <summary>An amount of coins.</summary>
    public static TextLook Amount { get; } = new(34) { Color = Palette.Yellow };

    /// <summary>Sentences; the only style that wraps.</summary>
    public static TextLook Body { get; } = new(26) { Wraps = true };

    public static TextLook Small { get; } = new(20);

    public Color Color { get; init; } = Color.White;

    public Anchor Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }
}

/// <summary>Labels: <c>panel.AddRect("Hint").Dock(Anchor.Top, 40).AddText("menu/hint", TextLook.Body)</c>.</summary>
public static class Texts
{
    extension(SceneObject rect)
    {
        /// <summary>Fills the rectangle with a label that follows the language.</summary>
        public Label AddText(string term, TextLook look, params object?[] arguments)
        {
            var label = rect.AddLabel(look);
            rect.Add(new LocalizedLabel(term, arguments));
            return label;
        }

        /// <summary>Fills the rectangle with a label that is not translated: a number, or a text that code sets.</summary>
        public Label AddLabel(TextLook look, string text = "") => rect.Add(new Label
        {
            Text = text,
            FontSize = look.Size,
            Color = look.Color,
            Alignment = look.Alignment,
            Wraps = look.Wraps,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.1f,
        });

        /// <summary>Fills the rectangle with a picture that lets the pointer through.</summary>
        public Image AddPicture(Sprite? sprite) => rect.Add(new Image { Sprite = sprite, IsRaycastTarget = false });
    }
}
