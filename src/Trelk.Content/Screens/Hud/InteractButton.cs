using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Engine.Input;
using Trelk.Game.Course.Interaction;
using Trelk.Game.UI.Keyboard;

namespace Trelk.Content.Screens.Hud;

/// <summary>Shows only while there is something to use, so a game may put an E button of its own in the same place.</summary>
public static class InteractButton
{
    private static readonly Sprite Hand = Svg.Draw(
        "Hand",
        Svg.Solid("M23 10a4 4 0 0 1 8 0V27L48 30q5 1 5 7L50 56H27L12 39q-1-7 6-5L23 39z", Palette.Yellow));

    public static void Build(SceneObject place)
    {
        var button = place.AddRect("InteractButton").Stretch().AsControlButton(Hand, Key.E);
        place.Add(new InteractionUI { View = button });

        // The key tip that only a web build on a computer shows; here the button's face carries its key, as every control's does.
        // Its controller sits on an object that is always there: one under the hidden button would never be created, and
        // so never let go of the messages it listens to.
        var tip = button.AddRect("KeyTip").At(Anchor.Top, new(0, 14), new(40, 24)).AsKeyCap(Key.E.ToString());
        place.AddRect("KeyTipController").Add(new KeyboardInteractTip { View = tip });
    }
}
