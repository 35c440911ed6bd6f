using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Game.UI.Animations;

namespace Trelk.Content.Screens.Kit;

/// <summary>A window that scales in over the dimmed scene each time it is shown, even while the game is paused.</summary>
/// <param name="Window">The panel; things that stick out of it go here.</param>
/// <param name="Body">The room inside the panel, below the ribbon.</param>
public sealed record PopupFrame(SceneObject Window, SceneObject Body, Label Title, SceneObject Dimmer)
{
    private const float RibbonHeight = 80;
    private const float LongestRibbon = 460;

    /// <summary>Builds the frame in <paramref name="root"/>, which must cover the screen.</summary>
    /// <param name="size">Of the window. The body is 64 narrower and 100 lower.</param>
    /// <param name="titleTerm">Null leaves <see cref="Title"/> for code to set.</param>
    public static PopupFrame Build(SceneObject root, Vector2 size, string? titleTerm, Tone? ribbonTone = null)
    {
        var dimmer = root.AddRect("Dimmer").Stretch().With(new Image { Color = Palette.Ink.WithAlpha(0.68f) });
        var window = root.AddRect("Window").At(Anchor.Center, new(0, -14), size).WithImage(Surfaces.Panel)
            .With(new OnEnableScaleAnimation
            {
                time = 0.28f,
                ease = Ease.OutBack,
                customStart = new(0.6f),
                UseUnscaledTime = true,
            });
        var body = window.AddRect("Body").Stretch(new Margins(32, 62, 32, 38));

        var ribbon = AddRibbon(window, MathF.Min(size.X - 190, LongestRibbon), ribbonTone ?? Tone.Festive);
        var title = ribbon.AddRect("Title").Stretch(new Margins(24, 8, 24, 14));
        var label = titleTerm is null ? title.AddLabel(TextLook.Title) : title.AddText(titleTerm, TextLook.Title);
        return new(window, body, label, dimmer);
    }

    /// <summary>Adds the look of a close button to the corner; the caller gives it a behaviour.</summary>
    public SceneObject AddCloseButton(string name = "CloseButton") =>
        Window.AddRect(name).At(Anchor.TopRight, new(20, 22), new(66, 68)).AsRoundButton(Tone.Danger, Icon.Close);

    private static SceneObject AddRibbon(SceneObject window, float width, Tone tone)
    {
        var ribbon = window.AddRect("Ribbon").At(Anchor.Top, new(0, RibbonHeight / 2), new(width, RibbonHeight));
        var tail = Svg.Draw("RibbonTail", Svg.Solid("M58 9H6L20 32L6 55H58z", Color.Lerp(tone.Color, Palette.Ink, 0.25f)));
        ribbon.AddRect("LeftTail").At(Anchor.Left, new(-42, -10), new(64)).AddPicture(tail);
        ribbon.AddRect("RightTail").At(Anchor.Right, new(42, -10), new(64)).PivotAt(Anchor.Center).AddPicture(tail)
            .Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        ribbon.AddRect("Band").Stretch().AddPicture(Surfaces.Slab(tone.Color, radius: 20, lip: 6));
        return ribbon;
    }
}
