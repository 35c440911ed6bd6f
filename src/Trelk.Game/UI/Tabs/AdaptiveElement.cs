/*
 * Brings one rectangle, with its colours, fade and visibility, into the look listed for a state.
 * AdaptiveUI calls ToState, which picks the look and hands it to Animate, for tweens and timed
 * callbacks, or to Snap, which applies the end values at once. The component keeps no record of
 * its current look, so asking for the same state again applies it again.
 */
namespace Trelk.Game.UI.Tabs;

/// <summary>One piece of an <see cref="AdaptiveUI"/>.</summary>
public sealed class AdaptiveElement : Component
{
    public bool isActiveElement = true;
    public required RectTransform targetTransform;
    public List<AdaptiveUiElementData> adaptiveUiElementDatas = [];

    private SceneObject Target => targetTransform.SceneObject;

    public void ToState(AdaptiveElementState state, bool useTween)
    {
        // The first entry for a state wins; with none, the element stays exactly as it is.
        if (adaptiveUiElementDatas.Find(look => look.adaptiveElementState == state) is not { } look)
        {
            return;
        }

        if (useTween)
        {
            Animate(look);
        }
        else
        {
            Snap(look);
        }
    }

    private void Animate(AdaptiveUiElementData look)
    {
        var seconds = look.duration;
        // Without a pose, or with the flag off, the rectangle stays put, but colours and fade
        // still run.
        if (look is { useTransformToMoveAnimation: true, transformToMove: { } pose })
        {
            Play(targetTransform.TweenAnchorMin(pose.AnchorMin, seconds));
            Play(targetTransform.TweenAnchorMax(pose.AnchorMax, seconds));
            Play(targetTransform.TweenPivot(pose.Pivot, seconds));
            Play(look.useLocal
                ? targetTransform.TweenLocalPosition(pose.LocalPosition, seconds)
                : targetTransform.TweenPosition(pose.Position, seconds));
            Play(targetTransform.TweenScale(pose.LocalScale, seconds));
            Play(targetTransform.TweenSizeDelta(pose.SizeDelta, seconds));
        }

        look.graphicColorPairs.ForEach(pair => Play(pair.graphic.TweenColor(pair.color, seconds)));
        if (look.useFade && Target.Get<Graphic>() is { } graphic)
        {
            Play(graphic.TweenAlpha(look.fade, seconds));
        }

        AtEnd(look.disableAtEnd ? () => Target.SetActive(false) : null);
        look.onStart?.Invoke();
        AtEnd(look.onEnd);
        AtEnd(look.enableAtEnd ? () => Target.SetActive(true) : null);
        Switch(look.enableAtBeginning, look.disableAtBeginning);

        void Play(Tween tween) => tween.Eased(look.ease).After(look.delay);

        void AtEnd(Action? action)
        {
            if (action is not null)
            {
                // End actions wait for delay plus duration on the real clock: a delay of 0.1 and a
                // duration of 0.3 run them after 0.4 seconds.
                CallAfter(look.delay + seconds, action, Clock.Real);
            }
        }
    }

    private void Snap(AdaptiveUiElementData look)
    {
        if (look is { useTransformToMoveAnimation: true, transformToMove: { } pose })
        {
            (targetTransform.AnchorMin, targetTransform.AnchorMax) = (pose.AnchorMin, pose.AnchorMax);
            targetTransform.Pivot = pose.Pivot;
            if (look.useLocal)
            {
                targetTransform.LocalPosition = pose.LocalPosition;
            }
            else
            {
                targetTransform.Position = pose.Position;
            }

            targetTransform.LocalScale = pose.LocalScale;
            targetTransform.SizeDelta = pose.SizeDelta;
        }

        if (look.useFade && Target.Get<Graphic>() is { } graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(look.fade);
        }

        look.onStart?.Invoke();
        Switch(look.enableAtBeginning, look.disableAtBeginning);
        // The end switch comes second, so enableAtBeginning with disableAtEnd leaves the target
        // hidden.
        Switch(look.enableAtEnd, look.disableAtEnd);
        look.graphicColorPairs.ForEach(pair => pair.graphic.Color = pair.color);
    }

    /// <summary>
    /// With neither flag the target keeps its present visibility; with both, hide wins.
    /// </summary>
    private void Switch(bool show, bool hide)
    {
        if (show || hide)
        {
            Target.SetActive(!hide);
        }
    }
}
