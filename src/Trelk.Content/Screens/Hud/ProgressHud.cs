/*
 * Defines templates for the timer and for two progress bars. The bars share one look built by Bar
 * and differ only in the ProgressBarBase component that their createRule function makes.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Progress;

namespace Trelk.Content.Screens.Hud;

/// <summary>The pieces along the top of the HUD that a kind of game can ask for.</summary>
public static class ProgressHud
{
    public static Template Timer { get; } = Template.ForRect("Timer", BuildTimer);

    /// <summary>For a course.</summary>
    public static Template CheckpointBar { get; } = Bar((view, bar, label) =>
        new TrelkProgressBar { view = view, progressBar = bar, percentageLabel = label });

    /// <summary>For a straight run from a start to a finish.</summary>
    public static Template DistanceBar { get; } = Bar((view, bar, label) =>
        new DistanceProgressBar { view = view, progressBar = bar, percentageLabel = label });

    private static void BuildTimer(SceneObject timer)
    {
        timer.At(Anchor.TopLeft, new(34, -28), new(160, 48)).AddPicture(Surfaces.Pill);
        timer.AddRect("Clock").At(Anchor.Left, new(-14, 0), new(60)).AddPicture(Icon.Clock);
        // TimerView goes on the label's own object, so it sits beside the text rather than on the
        // template's root.
        timer.AddRect("Time").Stretch(new Margins(50, 4, 14, 4)).AddLabel(new TextLook(28)).SceneObject.Add<TimerView>();
    }

    /// <summary>
    /// The rule receives the root, the animated bar and the label, and returns a component that Bar
    /// adds to the root.
    /// </summary>
    private static Template Bar(Func<SceneObject, AnimatedProgressBar, Label, ProgressBarBase> createRule) =>
        Template.ForRect("Progress", view =>
        {
            var slider = view.At(Anchor.Top, new(0, -34), new(440, 36)).AddProgressBar(Tone.Accent);
            view.AddRect("Goal").At(Anchor.Right, new(30, 2), new(60)).AddPicture(Icon.Trophy);
            var label = view.AddRect("Percentage").Stretch(2).AddLabel(new TextLook(24), "0%");
            // Arguments are evaluated first, so the AnimatedProgressBar is already on the view
            // when createRule runs and the rule is added last.
            view.Add(createRule(view, view.Add(new AnimatedProgressBar(slider)), label));
        });
}
