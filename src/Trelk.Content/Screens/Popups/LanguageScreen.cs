/*
 * Lays out the language popup and gives it a template for its entries. Build makes an empty
 * scrolling column and passes its transform as the anchor for the buttons. BuildEntry shapes one
 * entry and attaches its LanguageButton.
 */
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Languages;
using Trelk.Game.UI.Popups;

namespace Trelk.Content.Screens.Popups;

public static class LanguageScreen
{
    private static readonly Template Entry = Template.ForRect("Language", BuildEntry);

    public static void Build(SceneObject root)
    {
        var frame = PopupFrame.Build(root, new(520, 440), "Popups/Language/Title");
        var list = frame.Body.AddRect("Languages").Stretch().WithImage(Surfaces.Well).AddScrollList();
        root.Add(new LanguageSelectPopup
        {
            closeButtons = [frame.AddCloseButton().AddBaseButton()],
            languageButtonTemplate = Entry,
            languageButtonsAnchor = list.Column(14, padding: 21, fill: true).Transform,
        });
    }

    /// <summary>
    /// The flag has no picture and the name no text here; LanguageButton holds references to both.
    /// The flag ends at 22 + 84 = 106, so the name's margin of 128 leaves 22 between them.
    /// </summary>
    private static void BuildEntry(SceneObject entry)
    {
        var face = entry.Sized(400, 90).AsButton(Tone.Plain).Face;
        entry.Add(new LanguageButton
        {
            Button = entry.AddBaseButton(),
            image = face.AddRect("Flag").At(Anchor.Left, new(22, -1), new(84, 62)).AddPicture(null),
            label = face.AddRect("Name").Stretch(new Margins(128, 8, 20, 6))
                .AddLabel(TextLook.Heading with { Alignment = Anchor.Left }),
        });
    }
}
