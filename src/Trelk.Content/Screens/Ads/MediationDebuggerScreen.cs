/*
 * Builds a card with one row per ad format and hands its parts to a MediationDebuggerView, which
 * works them from then on. AddRow makes each row and returns only the label for its state, as the
 * format's name stays fixed.
 */
using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Localization;
using Trelk.Engine.UI.Controls;
using Trelk.Services.Ads.Local.Views;

namespace Trelk.Content.Screens.Ads;

public static class MediationDebuggerScreen
{
    public static void Build(SceneObject screen)
    {
        var card = screen.AddRect("MediationDebugger").Stretch();
        var frame = PopupFrame.Build(card, new Vector2(660, 400), "Ads/Debugger/Title", Tone.Plain);
        var list = frame.Body.Column(10, align: Anchor.Center, fill: true);
        screen.Add(new MediationDebuggerView
        {
            Card = card,
            Close = frame.AddCloseButton("MediationDebuggerCloseButton").Add<Button>(),
            Banner = AddRow(list, "Ads/Debugger/Banner"),
            Interstitial = AddRow(list, "Ads/Debugger/Interstitial"),
            Rewarded = AddRow(list, "Ads/Debugger/Rewarded"),
            AppOpen = AddRow(list, "Ads/Debugger/AppOpen"),
        });
        // The view sits on the screen object and not on the card, so hiding the card leaves the
        // view active and able to show it.
        card.SetActive(false);
    }

    private static LocalizedLabel AddRow(SceneObject list, string formatTerm)
    {
        // The width of 0 is left for the filling column to stretch; only the height of 64 is set
        // here.
        var row = list.AddRect("Format").Sized(0, 64).WithImage(Surfaces.Card);
        var margins = Margins.Symmetric(20, 8);
        var look = new TextLook(26) { Alignment = Anchor.Left };
        row.AddRect("Name").Between(Vector2.Zero, new Vector2(0.55f, 1), margins).AddText(formatTerm, look);
        var state = row.AddRect("State").Between(new Vector2(0.55f, 0), Vector2.One, margins);
        state.AddText(MediationDebuggerView.EmptyTerm, look with { Alignment = Anchor.Right, Color = Palette.Yellow });
        // AddText has just put this label on the object, so the text must be added before Require
        // looks for it.
        return state.Require<LocalizedLabel>();
    }
}
