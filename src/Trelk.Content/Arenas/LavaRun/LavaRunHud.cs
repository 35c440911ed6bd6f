using Trelk.Content.Screens.Kit;
using Trelk.Engine.Localization;
using Trelk.Game.MiniGames.LavaRun;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>What Lava Run adds to the HUD: the phase's countdown, and under it a line that says what to do.</summary>
public static class LavaRunHud
{
    public static Template State { get; } = Template.ForRect("LavaRunState", view =>
    {
        view.Stretch();
        var shown = view.AddRect("Shown").Stretch();
        var pill = shown.AddRect("Countdown").At(Anchor.Top, new(0, -20), new(520, 66));
        pill.AddPicture(Surfaces.Slab(LavaPalette.Ember.Darken(0.1f), radius: 33, lip: 6, sheen: 0.2f));
        var state = pill.AddRect("State").Stretch(new Margins(24, 6, 24, 12))
            .AddText(LavaRunLocalizationKeys.GameStartCountdown, new TextLook(34), 5);
        state.MinFontSize = 18;

        var hint = shown.AddRect("Hint").At(Anchor.Top, new(0, -96), new(760, 42));
        hint.AddPicture(Surfaces.Pill);
        hint.AddRect("Text").Stretch(new Margins(22, 2, 22, 2)).AddText(LavaRunLocalizationKeys.Goal, new TextLook(24)).MinFontSize = 14;
        // Hidden until the view knows that it is in the crater.
        shown.SetActive(false);
        view.Add(new LavaRunStateView { view = shown, stateLabel = state.SceneObject.Require<LocalizedLabel>() });
    });
}
