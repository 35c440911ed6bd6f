using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.UI.Canvases;
using Trelk.Game.AdsAnalytics.Ads.Triggers;

namespace Trelk.Content.Screens.Ads;

/// <summary>
/// Play goes on during the countdown, so it only tints the screen lightly and catches no clicks. Its sign stands at the
/// right edge, below the pause button and above the action buttons: the titles of popups and the games' hints are at the
/// top and in the middle, where it would cover them.
/// </summary>
public static class CoffeeBreakOverlay
{
    public static void Build(SceneObject screen)
    {
        screen.Add(new HiddenWhilePaused(screen.Add<CanvasGroup>()));
        var overlay = screen.AddRect("CoffeeBreakOverlay").Stretch();
        overlay.AddPicture(Surfaces.Gradient(Palette.Ink.WithAlpha(0.3f), Palette.Ink.WithAlpha(0.1f)));

        // Narrow enough to stay clear of the popups, which are up to 640 wide in the middle of a 1280 wide screen.
        var sign = overlay.AddRect("Sign").At(Anchor.Right, new(-10, 40), new(300, 112));
        sign.AddPicture(Surfaces.Panel);
        sign.AddRect("Cup").At(Anchor.Left, new(12, 4), new(64)).AddPicture(Icon.Coffee);
        var lines = sign.AddRect("Lines").Stretch(new Margins(84, 12, 18, 16));
        lines.AddRect("Title").Dock(Anchor.Top, 30).AddText("Ads/CoffeeBreak", TextLook.Small with { Size = 22 });
        var countdown = lines.AddRect("Countdown").Dock(Anchor.Bottom, 46);

        screen.Add(new CoffeeBreak
        {
            canvasGroup = overlay.Add(new CanvasGroup { BlocksRaycasts = false }),
            label = countdown.AddLabel(TextLook.Title with { Size = 36, Color = Palette.Yellow }),
        });
        overlay.SetActive(false);
    }
}
