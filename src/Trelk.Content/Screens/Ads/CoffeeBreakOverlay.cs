using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.UI.Canvases;
using Trelk.Game.AdsAnalytics.Ads.Triggers;

namespace Trelk.Content.Screens.Ads;

/// <summary>Play goes on during the countdown, so it only tints the screen, clears the middle, and catches no clicks.</summary>
public static class CoffeeBreakOverlay
{
    public static void Build(SceneObject screen)
    {
        screen.Add(new HiddenWhilePaused(screen.Add<CanvasGroup>()));
        var overlay = screen.AddRect("CoffeeBreakOverlay").Stretch();
        overlay.AddPicture(Surfaces.Gradient(Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0.1f)));

        var sign = overlay.AddRect("Sign").At(Anchor.Top, new(0, -96), new(480, 124));
        sign.AddPicture(Surfaces.Panel);
        sign.AddRect("Cup").At(Anchor.Left, new(24, 6), new(92)).AddPicture(Icon.Coffee);
        var lines = sign.AddRect("Lines").Stretch(new Margins(124, 14, 28, 22));
        lines.AddRect("Title").Dock(Anchor.Top, 32).AddText("Ads/CoffeeBreak", TextLook.Small with { Size = 24 });
        var countdown = lines.AddRect("Countdown").Dock(Anchor.Bottom, 54);

        screen.Add(new CoffeeBreak
        {
            canvasGroup = overlay.Add(new CanvasGroup { BlocksRaycasts = false }),
            label = countdown.AddLabel(TextLook.Title with { Color = Palette.Yellow }),
        });
        overlay.SetActive(false);
    }
}
