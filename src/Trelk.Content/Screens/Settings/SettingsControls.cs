/*
 * Turns a rect supplied by the caller into a settings control and returns it, so a panel decides
 * only the place and size. The quality choice puts a heading above a row, and AddLevel fills the
 * row with one button per level. Each button carries its level twice, in GraphicButton and in
 * QualityHighlight, and the two must agree.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.Framework.Graphics;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Languages;

namespace Trelk.Content.Screens.Settings;

/// <summary>The controls for the player's settings, for any panel that offers them.</summary>
public static class SettingsControls
{
    extension(SceneObject rect)
    {
        /// <summary>A round button that shows the flag of the language and opens the list of languages.</summary>
        public SceneObject AsLanguageButton()
        {
            var flag = rect.AsRoundButton(Tone.Plain).Face.AddRect("Flag").Stretch(new Margins(11, 10, 11, 7)).AddPicture(null);
            return rect.With(new LanguageSelectButton { languageImage = flag });
        }

        /// <summary>A heading over the three quality buttons. About 560 × 240 suits it.</summary>
        public SceneObject AsQualityChoice()
        {
            rect.WithImage(Surfaces.Well).AddRect("Heading").Dock(Anchor.Top, 44, margins: 12)
                .AddText("Settings/Graphics", TextLook.Heading);
            // The heading ends 56 from the top (a margin of 12 plus its height of 44), so the top
            // margin of 70 leaves 14 between it and the buttons.
            var row = rect.AddRect("Levels").Stretch(new Margins(20, 70, 20, 20)).Row(spacing: 18, fill: true);
            AddLevel(row, ManualGraphicsQualityLevel.Low, Icon.QualityLow);
            AddLevel(row, ManualGraphicsQualityLevel.Medium, Icon.QualityMedium);
            AddLevel(row, ManualGraphicsQualityLevel.High, Icon.QualityHigh);
            return rect;
        }
    }

    private static void AddLevel(SceneObject row, ManualGraphicsQualityLevel level, Sprite icon)
    {
        var button = row.AddRect($"Quality{level}Button").Flexible().AsButton(Tone.Quiet);
        button.Face.AddRect("Icon").Stretch(new Margins(Top: 18, Bottom: 56)).AddPicture(icon);
        // The term is built from the enum member's name: Medium looks up Settings/Quality/Medium,
        // so renaming a level also changes the term it needs.
        button.Face.AddRect("Caption").Dock(Anchor.Bottom, 38, margins: 12)
            .AddText($"Settings/Quality/{level}", new TextLook(26));

        var tick = button.Face.AddRect($"Quality{level}Tick").At(Anchor.TopRight, new(10, 12), new(44));
        tick.AddPicture(Surfaces.Slab(Tone.Gold.Color, Surfaces.Round, lip: 0));
        tick.AddRect("Check").Stretch(8).AddPicture(Icon.Check);

        button.Add(new GraphicButton { ManualGraphicsQualityLevel = level });
        // This must follow AsButton, since Require needs the ButtonLook to be there already. From
        // then on the highlight sets the tone and the tick.
        button.Add(new QualityHighlight(level, button.Require<ButtonLook>(), tick));
    }
}
