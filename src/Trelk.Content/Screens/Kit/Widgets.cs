using Trelk.Content.Art.Icons;
using Trelk.Engine.UI.Controls;

namespace Trelk.Content.Screens.Kit;

/// <summary>The larger pieces of a screen. Each turns a rectangle that is already placed into the piece.</summary>
public static class Widgets
{
    private const float ScrollbarWidth = 10;
    private const float ScrollbarRoom = 20;

    private static readonly Sprite Thumb = ShapeSprite.Rounded(Color.White.WithAlpha(0.75f), Surfaces.Round);

    extension(SceneObject rect)
    {
        /// <summary>
        /// A list that scrolls, with a thumb that shows when it can. Returns the content, which grows to fit once it is given a
        /// layout: <c>well.AddScrollList().Column(10, padding: 12, fill: true)</c>.
        /// </summary>
        public SceneObject AddScrollList(Axis axis = Axis.Vertical)
        {
            var isVertical = axis == Axis.Vertical;
            var content = rect.AddRect("Viewport").Stretch().AddRect("Content").Dock(isVertical ? Anchor.Top : Anchor.Left, 0);
            var view = rect.Add(new ScrollView(axis) { Content = content.RectTransform });

            var inset = isVertical ? Margins.Symmetric(3, ScrollbarRoom) : Margins.Symmetric(ScrollbarRoom, 3);
            var bar = rect.AddRect("Scrollbar").Dock(isVertical ? Anchor.Right : Anchor.Bottom, ScrollbarWidth, inset);
            bar.Add(new Scrollbar(view, bar.AddRect("Thumb").Stretch().WithImage(Thumb).RectTransform));
            return isVertical ? content.FitHeight() : content.FitWidth();
        }

        /// <summary>A bar that shows the value of the slider returned; the pointer cannot move it.</summary>
        public Slider AddProgressBar(Tone tone)
        {
            rect.AddPicture(Surfaces.Pill);
            var fill = rect.AddRect("Travel").Stretch(4).AddRect("Fill").Stretch();
            fill.AddPicture(Surfaces.Gradient(tone.Color.Lighten(0.4f), tone.Color, Surfaces.Round));
            return rect.Add(new Slider { Fill = fill.RectTransform, Interactable = false });
        }

        /// <summary>A pill, about 52 high, with a coin over its left end. Returns the label for the amount.</summary>
        public Label AddCoinPill()
        {
            rect.AddPicture(Surfaces.Pill);
            rect.AddRect("Coin").At(Anchor.Left, new(-16, 0), new(66)).AddPicture(Icon.Coin);
            return rect.AddRect("Amount").Stretch(new Margins(56, 4, 20, 4)).AddLabel(TextLook.Heading);
        }
    }
}
