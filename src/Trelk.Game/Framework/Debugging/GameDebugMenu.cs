/*
 * Fills a debug menu when it starts, with one button for each checkpoint of the injected
 * controller, labelled through LabelsFor. A click goes to StageButtonOnClick, which updates the
 * controller and moves the player. The console and the ads' debugger are looked up among the
 * persistent objects, and their buttons do nothing if the lookup finds none.
 */
using Trelk.Game.AdsAnalytics.Ads.Mobile;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Framework.Debugging;

/// <summary>The debug menu of a location: a button per checkpoint that takes the player there, the console and the ads' debugger.</summary>
public sealed class GameDebugMenu : Component
{
    public Template stageButtonTemplate = null!;
    public SceneObject stagesContentParent = null!;

    [Inject(Optional = true)] private readonly CheckpointControllerBase? _checkpointController = null;
    private SceneObject? _inGameConsole;

    /// <summary>The labels of the stage buttons: a stage's first checkpoint by its name, the others numbered after it.</summary>
    public static List<string> LabelsFor(IEnumerable<string> stageNames)
    {
        // Holds the last number given out per name, 0 for the bare name. The names A, A, B, A
        // become "A", "A.1", "B", "A.2".
        Dictionary<string, int> counts = [];
        List<string> labels = [];
        foreach (var name in stageNames)
        {
            if (counts.TryGetValue(name, out var count))
            {
                counts[name] = count + 1;
                labels.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}.{1}", name, count + 1));
            }
            else
            {
                counts[name] = 0;
                labels.Add(name);
            }
        }

        return labels;
    }

    public void StageButtonOnClick(CheckpointBase checkpoint)
    {
        _checkpointController?.SetCurrentCheckpointIndex(checkpoint.Number);
        checkpoint.TeleportPlayer();
    }

    public void ToggleInGameConsole() => _inGameConsole?.SetActive(!_inGameConsole.IsActiveSelf);

    public void ShowMediationDebugger() => Host.Scenes.Persistent.Find<MaxMediationDebugger>()?.ShowMediationDebugger();

    protected override void OnStart()
    {
        // Without a controller the list is empty and no button is made.
        var checkpoints = _checkpointController?.Checkpoints ?? [];
        var labels = LabelsFor(checkpoints.Select(StageNameOf));
        for (var index = 0; index < checkpoints.Count; index++)
        {
            // A local of the loop body gives each click handler its own checkpoint; a handler that
            // read the shared index would see its value after the loop.
            var checkpoint = checkpoints[index];
            var button = stageButtonTemplate.Create(stagesContentParent);
            button.GetInChildren<Label>()!.Text = labels[index];
            button.Require<BaseButton>().OnClick += () => StageButtonOnClick(checkpoint);
        }

        _inGameConsole = Host.Scenes.Persistent.Find<InGameConsole>()?.SceneObject;
    }

    /// <summary>
    /// Checkpoints with the same grandparent name share a stage name; one with fewer than two
    /// ancestors uses its own.
    /// </summary>
    private static string StageNameOf(CheckpointBase checkpoint) =>
        checkpoint.SceneObject.Parent?.Parent?.Name ?? checkpoint.SceneObject.Name;
}
