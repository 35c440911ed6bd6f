/*
 * Runs a tutorial as a coroutine. TryStartTutorial applies the conditions, StartTutorial replaces
 * whatever is running, and Play goes through the steps; each step waits out its delay, shows the
 * hand and checks every frame for its tap. PlayFrom sets the shared tutorial, index and coroutine,
 * and StopTutorial drops the tutorial and the coroutine. Completion is stored only after the last
 * step, so a tutorial stopped earlier does not count as finished.
 */
using Trelk.Engine.Input;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.UI.Tutorials;

/// <summary>Plays one tutorial at a time. It only watches the pointer, so the player is free to ignore the hand.</summary>
public sealed class TutorialPlayback : Component
{
    /// <summary>
    /// Names of direct children that count as the shop card when hit. They must match the names in
    /// the card's hierarchy, or taps on those children are not recognised.
    /// </summary>
    private static readonly string[] CardParts = ["Bottom", "Background", "UnlockedObjects"];

    public required Template handViewTemplate;

    [Inject] private readonly DataLoader _dataLoader = null!;

    /// <summary>
    /// Result list handed to each raycast; its contents matter only inside IsUnderPointer.
    /// </summary>
    private readonly List<Graphic> _hits = [];
    private TutorialHandView? _handView;
    private Step? _playbackCoroutine;
    private Tutorial? _currentTutorial;
    private int _currentStepIndex;

    public bool IsInProgress => _playbackCoroutine is { IsDone: false };

    private TutorialStorage Storage => _dataLoader.Snapshot.PlayerData.TutorialStorage;

    // The hand is a child of what it points at, and is destroyed with it: with a scene, or with a card that is replaced.
    private TutorialHandView Hand =>
        _handView is { IsDestroyed: false } ? _handView : _handView = handViewTemplate.Create().Require<TutorialHandView>();

    public void TryStartTutorial(Tutorial tutorial)
    {
        var name = tutorial.tutorialName;
        // A request made while a tutorial runs is dropped, not queued. Replayable tutorials skip
        // the look into the save.
        if (IsInProgress || (!tutorial.isReplayable && Storage.IsTutorialCompleted(name)))
        {
            return;
        }

        // Only the shop tutorial has further conditions: the remote switch must be on and the
        // player must not have entered the shop yet. Other names start straight away.
        if (name == Tutorial.ShopEnter && !GameAnalyticsRemoteConfigHandler.IsShopTutorialOn)
        {
            Log.Info($"[TryStartTutorial] Tutorial '{name}' not started: shop tutorial is disabled in remote config.");
        }
        else if (name != Tutorial.ShopEnter || !_dataLoader.Snapshot.HasEnteredShop)
        {
            StartTutorial(tutorial);
        }
    }

    public void StartTutorial(Tutorial tutorial)
    {
        StopTutorial();
        Hand.ShowHand();
        PlayFrom(tutorial, 0);
        // Step 0 reports the start and Play reports index + 1 after each finished step, so a
        // tutorial of three steps sends 0, 1, 2 and 3.
        AnalyticsEventsHandler.SendTutorialStepEvent(tutorial.tutorialName, 0);
    }

    public void StopTutorial()
    {
        // Can be called with nothing running. Play also ends through here, which clears the
        // tutorial that OnFrame watches.
        _playbackCoroutine?.Stop();
        _playbackCoroutine = null;
        _currentTutorial = null;
        StopCurrentBehavior();
    }

    /// <summary>
    /// Accepts 0 to Steps.Count - 1 and restarts the playback there. Steps that are jumped over
    /// send no analytics event.
    /// </summary>
    public void JumpToStep(int stepIndex)
    {
        if (_currentTutorial is not { } tutorial)
        {
            Log.Warning("No tutorial is currently running.");
        }
        else if (stepIndex < 0 || stepIndex >= tutorial.Steps.Count)
        {
            Log.Warning("Invalid step index. Skipping jump.");
        }
        else
        {
            // The pattern variable still holds the tutorial after StopTutorial has cleared the
            // field, and PlayFrom needs it.
            StopTutorial();
            PlayFrom(tutorial, stepIndex);
            Log.Info($"Jumped to step {stepIndex}.");
        }
    }

    // The playback outlives the scene that holds the tutorial, and must not go on over its destroyed objects.
    protected override void OnFrame()
    {
        if (_currentTutorial is { IsDestroyed: true })
        {
            StopTutorial();
        }
    }

    protected override void OnDestroy()
    {
        StopTutorial();
        // The hand may hang under an object elsewhere in the hierarchy, so it has to be destroyed
        // explicitly.
        _handView?.SceneObject.Destroy();
    }

    /// <summary>
    /// Reads the field and not the Hand property, which would create a hand only to hide it.
    /// </summary>
    private void StopCurrentBehavior() => _handView?.HideHand();

    private void PlayFrom(Tutorial tutorial, int stepIndex)
    {
        _currentTutorial = tutorial;
        _currentStepIndex = stepIndex;
        _playbackCoroutine = StartStep(Play(tutorial));
    }

    private IEnumerator<Wait> Play(Tutorial tutorial)
    {
        // The loop has no initialiser because PlayFrom has already set the index, which is not 0
        // after a jump.
        for (; _currentStepIndex < tutorial.Steps.Count; _currentStepIndex++)
        {
            yield return Wait.For(PlayStep(tutorial, tutorial.Steps[_currentStepIndex]));
            AnalyticsEventsHandler.SendTutorialStepEvent(tutorial.tutorialName, _currentStepIndex + 1);
            StopCurrentBehavior();
        }

        Storage.CompleteTutorial(tutorial.tutorialName);
        StopTutorial();
    }

    private IEnumerator<Wait> PlayStep(Tutorial tutorial, TutorialStep step)
    {
        yield return Wait.Seconds(step.DelayBeforeStep);
        StopCurrentBehavior();
        Hand.ShowHand();

        // Placing waits for a tab bar to be built, while the step already listens for its tap.
        var placing = StartStep(PlaceHandFor(tutorial, step));
        try
        {
            while (!IsCompleted(tutorial, step))
            {
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // The tap can come before the tab bar is built. The placing must end with its step, or
            // it could later move the hand to an outdated target.
            placing.Stop();
        }
    }

    private IEnumerator<Wait> PlaceHandFor(Tutorial tutorial, TutorialStep step)
    {
        if (step.ProceedType == TutorialStepProceedType.ClickOnTab)
        {
            // A missing tab manager and an empty section list both keep this waiting, because a
            // null count compares as false.
            yield return Wait.Until(() => tutorial.tabManager?.TabSections.Count > 0);
            if (tutorial.TargetOf(step) is null)
            {
                Log.Warning("Invalid TabIndex in tutorial step.");
            }
        }

        PlaceHand(tutorial.TargetOf(step), step);
    }

    private void PlaceHand(SceneObject? target, TutorialStep step)
    {
        if (target is null)
        {
            return;
        }

        var hand = Hand;
        // Shop card steps come here every frame, so the hand changes parent only when the target
        // has changed.
        if (hand.SceneObject.Parent != target)
        {
            hand.SceneObject.SetParent(target, keepWorldPose: false);
        }

        hand.SetHandPosition(Vector2.Zero);
        hand.ResetHandScale();
        hand.SetHandRotation(step.HandRotation);
        // This has to come last: the hand takes its place from the target first, and only then
        // moves under the other parent.
        if (step is
            {
                ProceedType: TutorialStepProceedType.ClickOnObject or TutorialStepProceedType.ClickAnywhere,
                ParentUIElement: { } parent,
            })
        {
            hand.SceneObject.SetParent(parent.SceneObject);
        }
    }

    /// <summary>
    /// Polled once a frame by PlayStep. For shop cards it also moves the hand, so it is more than a
    /// query.
    /// </summary>
    private bool IsCompleted(Tutorial tutorial, TutorialStep step)
    {
        if (step.ProceedType == TutorialStepProceedType.ClickOnTab && tutorial.tabManager is null)
        {
            Log.Error("TabManager is null. Ensure TabManager is assigned in TutorialStep.");
            return false;
        }

        var target = tutorial.TargetOf(step);
        var isCard = step.ProceedType == TutorialStepProceedType.ClickOnShopCard;
        // The first paid card can change while the step waits, so the target is looked up and the
        // hand placed anew each frame.
        if (isCard)
        {
            PlaceHand(target, step);
        }

        // The press is tested first, so the raycast runs only on frames with one. ClickAnywhere
        // needs no target.
        return Host.Input.WasPressed(PointerButton.Left)
            && (step.ProceedType == TutorialStepProceedType.ClickAnywhere || IsUnderPointer(target, isCard ? CardParts : []));
    }

    /// <summary>Whether the target or one of the named children is hit, whatever covers it. No target is never hit.</summary>
    private bool IsUnderPointer(SceneObject? target, string[] parts)
    {
        if (target is null)
        {
            return false;
        }

        Host.UI.RaycastAll(Host.Input.PointerPosition, _hits);
        foreach (var graphic in _hits)
        {
            var hit = graphic.SceneObject;
            // Only direct children are matched by name: a hit on "Background" right under the card
            // counts, a hit on something inside it does not. Other kinds of step pass no names, so
            // the target itself must be hit.
            if (hit == target || (hit.Parent == target && parts.Contains(hit.Name)))
            {
                return true;
            }
        }

        return false;
    }
}
