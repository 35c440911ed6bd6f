/*
 * Builds the tutorial hand: two drawn sprites, an animation graph that poses them, and a template
 * that joins both to a TutorialHandView. The graph addresses the glove and ring by name, and each
 * of its clips goes through Pose, which turns a lift and a ring size into positions and scales.
 * ShownWhileTargetIsClear decides in each late frame whether the picture is visible.
 */
using Trelk.Content.Art;
using Trelk.Engine.Animation;
using Trelk.Game.UI.Tutorials;
using static Trelk.Content.Art.Icons.Svg;

namespace Trelk.Content.Screens.Tutorials;

/// <summary>A glove with a star on its back, which taps and sends out a ring.</summary>
public static class PointingHand
{
    /// <summary>
    /// The graph and the rects under the picture must share these names, or the clips have nothing
    /// to move.
    /// </summary>
    private const string Glove = "Glove";
    private const string Ring = "Ring";
    /// <summary>
    /// Serves as both clip name and trigger name, taken from the enum so that a renamed state
    /// carries through.
    /// </summary>
    private const string Lifted = nameof(TutorialHandState.PointerUp);
    private const string Pressed = nameof(TutorialHandState.PointerDown);
    private const float Lift = 24;

    private static readonly Color Shade = Color.Hex(0xC9D3F5);

    private static readonly Sprite GloveSprite = Draw(
        "PointingHand",
        new Vector2(80, 96),
        Solid("M23 12a7 7 0 0 1 14 0V35a6 6 0 0 1 12 2a6 6 0 0 1 11 3a5.5 5.5 0 0 1 11 3V57Q71 72 61 78H32"
            + "Q24 74 18 65L8 52a6 6 0 0 1 9 -8L23 51z"),
        Stroke("M37.5 35V44M49 37V45M60 40V47", Shade, 2.5f),
        Fill(Star(47, 61, 9), Palette.Yellow),
        Stroke(Star(47, 61, 9), Palette.Yellow),
        Line("M33 83H60", Palette.Pink, 12));

    private static readonly Sprite RingSprite = Draw("TapRing", Stroke(Circle(32, 32, 28), Color.White, 5));

    /// <summary>
    /// In "Tap" the glove is down from phase 0.25 to 0.45, about 0.28 to 0.5 seconds in. The ring
    /// starts growing at 0.22, just before contact, and drops to nothing from 0.7.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
        [Glove, Ring],
        [
            new(new Clip("Tap", 1.1f, (pose, phase) => Pose(
                pose,
                phase.Keys((0, 1), (0.25f, 0), (0.45f, 0), (0.8f, 1), (1, 1)),
                phase.Value < 0.7f ? phase.Keys((0.22f, 0), (0.7f, 1)) : 0))),
            new(new Clip(Lifted, 1, (pose, _) => Pose(pose, 1, 0))),
            new(new Clip(Pressed, 1, (pose, _) => Pose(pose, 0, 0.6f))),
        ],
        [Transition.OnTrigger(Lifted), Transition.OnTrigger(Pressed)]);

    public static Template Template { get; } = Template.ForRect("TutorialHand", root =>
    {
        var view = root.AddRect("HandView").With(new Animator(Graph) { UsesRealTime = true, RestartsOnEnable = true });
        root.OutsideLayout().With(new TutorialHandView { view = view });

        // The glove is drawn pointing up, and stops short of the middle so that a caption there can be read.
        var picture = view.AddRect("HandPicture").At(Anchor.Center, new(22, 22), new(100));
        picture.Transform.LocalEulerAngles = new Vector3(0, 0, 135);
        picture.AddRect(Ring).Sized(84, 84).With(new Image { Sprite = RingSprite, IsRaycastTarget = false });
        var glove = picture.AddRect(Glove).Sized(115, 138).With(new Image { Sprite = GloveSprite, IsRaycastTarget = false });
        // The fingertip is at about x 30 of 80 and near the top of the drawing, so scaling leaves
        // it in place.
        glove.RectTransform.Pivot = new Vector2(30 / 80f, 0.95f);
        picture.SetActive(false);
        // Sits on the view, not on the picture it switches off, so that it can switch the picture
        // on again.
        view.With(new ShownWhileTargetIsClear(root, picture));
    });

    private static void Pose(Pose pose, float lift, float ring)
    {
        pose[Glove].Position.Y = -Lift * lift;
        pose[Glove].Scale = new Vector3(0.92f + (0.08f * lift));
        pose[Ring].Scale = new Vector3(ring);
    }
}
