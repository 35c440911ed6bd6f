namespace Trelk.Game.UI.Tutorials;

/// <summary>What completes a step.</summary>
public enum TutorialStepProceedType
{
    ClickOnObject = 0,
    ClickAnywhere = 1,
    ClickOnShopCard = 2,
    ClickOnTab = 3,
}

public sealed record TutorialStep
{
    public TutorialStepProceedType ProceedType { get; init; }

    public TutorialHandRotation HandRotation { get; init; } = TutorialHandRotation.LeftDown;

    /// <summary>Seconds of game time before the hand is shown.</summary>
    public float DelayBeforeStep { get; init; }

    public RectTransform? TargetUIElement { get; init; }

    /// <summary>Where the hand is moved once it is on the target, keeping its place on the screen.</summary>
    public RectTransform? ParentUIElement { get; init; }

    public int TabIndex { get; init; }
}
