/*
 * Builds the panels and labels of a round's display, then passes the parts that change to one
 * RedLightTimerView. Nothing here sets the time or the state of the light: the view receives
 * references to the objects, labels and bar, along with the two light colours. It is added last
 * because it needs every one of those parts to exist. Fixed wording comes from localization keys,
 * while the clock and the light's name start as bare labels.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.MiniGames.RedLight;

namespace Trelk.Content.Arenas.RedLight;

/// <summary>
/// The round's clock at the top left, the light and its draining bar at the top, a warning to stop in the middle, and the
/// rules while the players gather.
/// </summary>
public static class RedLightHud
{
    public static Template Template { get; } = Template.ForRect("RedLightHud", Build);

    private static void Build(SceneObject root)
    {
        root.Stretch();
        var clock = root.AddRect("Clock").At(Anchor.TopLeft, new(34, -28), new(160, 48));
        clock.AddPicture(Surfaces.Pill);
        clock.AddRect("Icon").At(Anchor.Left, new(-14, 0), new(60)).AddPicture(Icon.Clock);
        // The left margin of 50 keeps the digits clear of the icon, which is 60 wide and hangs 14
        // over the pill's left edge.
        var time = clock.AddRect("Time").Stretch(new Margins(50, 4, 14, 4)).AddLabel(new TextLook(30));

        // Off the middle of the top, where the owl stands on the horizon.
        var light = root.AddRect("Light").At(Anchor.TopLeft, new(212, -20), new(380, 92));
        light.AddPicture(Surfaces.Glass);
        var name = light.AddRect("Name").Dock(Anchor.Top, 48, new Margins(16, 8, 16, 0));
        // Must be added before the view is made, since Require<Label>() below looks it up on this
        // object.
        name.AddLabel(TextLook.Heading);
        var track = light.AddRect("Track").Dock(Anchor.Bottom, 22, new Margins(20, 0, 20, 14));
        track.AddPicture(Surfaces.Pill);
        // The sprite holds only white, so neither light colour is baked in; both go to the view
        // instead.
        var fill = track.AddRect("Fill").Stretch(3).Add(new Image
        {
            Sprite = Surfaces.Gradient(Color.White.WithAlpha(0.9f), Color.White, Surfaces.Round),
            FillMethod = FillMethod.Horizontal,
            IsRaycastTarget = false,
        });

        var stop = root.AddRect("Stop").At(Anchor.Center, new(0, 165), new(600, 110));
        stop.AddText(RedLightLocalizationKeys.Stop, TextLook.Huge with { Size = 92, Color = Palette.Red });

        var connecting = root.AddRect("Connecting").At(Anchor.Top, new(0, -24), new(720, 180));
        connecting.AddPicture(Surfaces.Glass);
        connecting.AddRect("Title").Dock(Anchor.Top, 64, new Margins(24, 16, 24, 0))
            .AddText(MiniGamesLocalizationKeys.PlayersConnecting, TextLook.Title with { Color = Palette.Yellow });
        // The top margin of 84 starts the rules below the title, whose margin and height take up
        // 16 + 64 = 80.
        connecting.AddRect("Rules").Stretch(new Margins(32, 84, 32, 18)).AddText(RedLightLocalizationKeys.Rules, TextLook.Body);

        root.Add(new RedLightTimerView
        {
            timerLabel = time,
            stopLabel = stop,
            progressBarObject = light,
            progressBarImage = fill,
            progressBarLabel = name.Require<Label>(),
            connectingPanel = connecting,
            greenLightColor = Palette.Green,
            redLightColor = Palette.Red,
        });
    }
}
