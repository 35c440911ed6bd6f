using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Localization;
using Trelk.Game.MiniGames.Avalanche;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>What the avalanche adds to the HUD: the seconds left, and a line that says what to do.</summary>
public static class AvalancheHud
{
    public static Template Timer { get; } = Template.ForRect("AvalancheTimer", timer =>
    {
        timer.At(Anchor.TopLeft, new(34, -28), new(160, 56)).AddPicture(Surfaces.Pill);
        timer.AddRect("Clock").At(Anchor.Left, new(-14, 0), new(64)).AddPicture(Icon.Clock);
        var label = timer.AddRect("Seconds").Stretch(new Margins(56, 4, 14, 4)).AddLabel(new TextLook(34));
        timer.Add(new AvalancheTimerView { timerLabel = label, hurryColor = Palette.Red.Lighten(0.2f) });
    });

    /// <summary>Under the progress bar, which is 36 high at 34 from the top. It finds the timer beside it.</summary>
    public static Template Hint { get; } = Template.ForRect("AvalancheHint", area =>
    {
        area.Stretch();
        var line = area.AddRect("Line").At(Anchor.Top, new(0, -86), new(620, 54));
        line.AddPicture(Surfaces.Pill);
        var text = line.AddRect("Text").Stretch(new Margins(22, 4, 22, 4));
        text.AddLabel(new TextLook(28));
        var hint = text.Add(new LocalizedLabel(AvalancheHintView.GoalTerm));
        area.Add(new AvalancheHintView { hint = hint, line = line });
    });
}
