using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Animations;

namespace Trelk.Content.Screens.Popups;

/// <summary>The pictures and idle motion that popups share.</summary>
public static class Flourishes
{
    private const int RayCount = 12;

    private static readonly Sprite Rays = Svg.Draw(
        "Rays",
        """
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="32" cy="32" r="31">
          <stop offset="0.3" stop-color="#ffe98a" stop-opacity="0.85"/><stop offset="1" stop-color="#ffe98a" stop-opacity="0"/>
        </radialGradient>
        """,
        $"""<path fill="url(#fade)" d="{Svg.Radial(32, 32, RayCount * 3, RayCorner)}"/>""");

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

        /// <summary>Fills the rectangle with slowly turning rays of light.</summary>
        public Image AddRays() =>
            rect.With(new RotateElement { Target = rect.Transform, Axis = Vector3.UnitZ, Speed = -18 }).AddPicture(Rays);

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

    private static (float Degrees, float Radius) RayCorner(int corner) =>
        (((corner / 3) + (corner % 3 == 0 ? 0 : 0.5f)) * 360 / RayCount, corner % 3 == 2 ? 0 : 32);

    private static Vector3Loop Loop(Vector3 from, Vector3 to, float seconds) =>
        new() { isEnabled = true, startValue = from, targetValue = to, duration = seconds };
}
