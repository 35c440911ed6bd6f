/*
 * Links a tutorial to the playback: a subclass decides in TryStartTutorial when it is due and
 * calls PlayTutorial, which the playback may still refuse.
 */
namespace Trelk.Game.UI.Tutorials;

/// <summary>Decides when a tutorial is due.</summary>
public abstract class TutorialStarterBase : Component
{
    [Inject] private readonly TutorialPlayback _tutorialPlayback = null!;

    public required Tutorial TutorialToPlay { get; init; }

    public TutorialPlayback TutorialPlayback => _tutorialPlayback;

    public abstract void TryStartTutorial();

    public void PlayTutorial() => _tutorialPlayback.TryStartTutorial(TutorialToPlay);
}
