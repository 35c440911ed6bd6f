using Trelk.Engine.Localization;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Controls;
using Trelk.Game.UI.Buttons;

namespace Trelk.Content.Screens.Kit;

/// <summary>
/// A button is a place, a look and a behaviour, in that order:
/// <c>row.AddRect("Next").Sized(260, 80).AsButton(Tone.Accent, "win/next", Icon.Next).AddBaseButton()</c>.
/// An <c>InteractableUIElement</c> is a behaviour by itself: <c>.AsButton(...).Add(new WinNextButton())</c>.
/// </summary>
public static class Buttons
{
    private const float CornerRadius = 22;
    private const float IconSize = 46;
    private const float SidePadding = 18;

    extension(SceneObject button)
    {
        /// <summary>The top of a button, for contents other than a term and an icon.</summary>
        public SceneObject Face => button.Require<ButtonLook>().Face;

        /// <summary>A chunky button with a term, an icon, both or neither. About 76 high suits it.</summary>
        public SceneObject AsButton(Tone tone, string? term = null, Sprite? icon = null)
        {
            var face = button.WithLook(tone, CornerRadius).Face;
            if (term is not null)
            {
                button.AddCaption(icon).With(new LocalizedLabel(term));
            }
            else if (icon is not null)
            {
                face.AddRect("Icon").Stretch(11).AddPicture(icon);
            }

            return button;
        }

        /// <summary>A round button; give it a square.</summary>
        public SceneObject AsRoundButton(Tone tone, Sprite? icon = null)
        {
            var face = button.WithLook(tone, Surfaces.Round).Face;
            if (icon is not null)
            {
                face.AddRect("Icon").Between(new Vector2(0.18f, 0.14f), new Vector2(0.82f, 0.82f)).AddPicture(icon);
            }

            return button;
        }

        /// <summary>Gives a blank button a caption that code sets, with an icon to its left if one is given.</summary>
        public Label AddButtonLabel(Sprite? icon = null) => button.AddCaption(icon).Require<Label>();

        public BaseButton AddBaseButton() => button.With(new Button()).Add<BaseButton>();

        /// <param name="analyticsName">The name that clicks are reported under; none are without one.</param>
        public AnimatedButton AddAnimatedButton(string analyticsName = "") =>
            button.With(new AnimatedButtonSettings { buttonName = analyticsName }).Add<AnimatedButton>();

        private SceneObject WithLook(Tone tone, float radius)
        {
            var body = button.With(new Image { Color = Color.Clear }).AddRect("Body").Stretch().AddPicture(null);
            var face = body.SceneObject.AddRect("Face").Stretch(new Margins(Bottom: ButtonLook.Lip)).Add<CanvasGroup>();
            return button.With(new ButtonLook(body, face, radius) { Tone = tone });
        }

        private SceneObject AddCaption(Sprite? icon)
        {
            var left = SidePadding;
            if (icon is not null)
            {
                button.Face.AddRect("Icon").At(Anchor.Left, new(SidePadding, -1), new(IconSize)).AddPicture(icon);
                left += IconSize + 6;
            }

            var caption = button.Face.AddRect("Caption").Stretch(new Margins(left, 8, SidePadding, 6));
            return caption.AddLabel(TextLook.Heading with { Size = 30 }).SceneObject;
        }
    }
}
