using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.CoffeeBreak;

namespace Trelk.Content.Screens.Popups;

/// <summary>A cup and the seconds left. It has no close button: the countdown closes it.</summary>
public static class CoffeeBreakScreen
{
    public static void Build(SceneObject root)
    {
        var body = PopupFrame.Build(root, new(560, 420), "Ads/CoffeeBreak", Tone.Plain).Body;
        body.AddEmblem(Icon.Coffee, 150, top: 6);
        var countdown = body.AddRect("Countdown").Dock(Anchor.Bottom, 96).WithImage(Surfaces.Card);
        root.Add(new CoffeeBreakPopup
        {
            TimerText = countdown.AddRect("Text").Stretch(new Margins(16, 8, 16, 8))
                .AddLabel(TextLook.Title with { Color = Palette.Yellow }),
        });
    }
}
