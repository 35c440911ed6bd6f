namespace Trelk.Game.UI.Tutorials;

/// <summary>Has a starter try once its scene is up: it cannot have heard of the coins that were earned in another.</summary>
public sealed class TutorialArrivalCue(TutorialStarterBase starter) : Component
{
    /// <summary>After the starter's own first frame.</summary>
    protected override int Order => 1;

    protected override void OnStart() => starter.TryStartTutorial();
}
