/*
 * Plays the tutorial as soon as the component starts, without any condition.
 */
namespace Trelk.Game.UI.Tutorials;

public sealed class DebugTutorialStarter : TutorialStarterBase
{
    public override void TryStartTutorial() => PlayTutorial();

    protected override void OnStart() => TryStartTutorial();
}
