using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Animations;

namespace Trelk.Content.Screens.Popups;

/// <summary>The pictures and idle motion that popups share.</summary>
public static class Flourishes
{
    extension(SceneObject rect)
    {
        /// <summary>Adds the large picture at the top of a popup's body, rocking in a pool of light.</summary>
        public Image AddEmblem(Sprite? picture, float size, float top = 0)
        {
            var emblem = rect.AddRect("Emblem").At(Anchor.Top, new(0, -top), new(size));
            emblem.AddRect("Glow").Stretch(-14).AddPicture(Surfaces.Glow);
            return emblem.AddRect("Picture").Stretch().Rocking(degrees: 5, seconds: 1.3f).AddPicture(picture);
        }

        /// <summary>Adds a throbbing mark to a button's corner, for code to show when something waits behind it.</summary>
        public SceneObject AddAlert()
        {
            var alert = rect.AddRect("Alert").At(Anchor.TopRight, new(8, 14), new(40)).PivotAt(Anchor.Center);
            alert.Pulsing(scale: 1.15f, seconds: 0.5f).AddPicture(Surfaces.Slab(Tone.Danger.Color, Surfaces.Round, lip: 0));
            alert.AddRect("Mark").Stretch(4).AddLabel(TextLook.Heading with { Size = 26 }, "!");
            return alert;
        }

        public SceneObject Rocking(float degrees, float seconds) => rect.With(new UIElementAnimator
        {
            rotationSettings = Loop(new(0, 0, -degrees), new(0, 0, degrees), seconds),
        });

        public SceneObject Pulsing(float scale, float seconds) =>
            rect.With(new UIElementAnimator { scaleSettings = Loop(Vector3.One, new(scale), seconds) });

        /// <summary>Springs up from nothing, a while after the popup has opened.</summary>
        public SceneObject PoppingIn(float delay) =>
            rect.With(new OnEnableScaleAnimation { time = 0.35f, delay = delay, ease = Ease.OutBack, UseUnscaledTime = true });
    }

    private static Vector3Loop Loop(Vector3 from, Vector3 to, float seconds) =>
        new() { isEnabled = true, startValue = from, targetValue = to, duration = seconds };
}
