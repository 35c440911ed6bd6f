/*
 * Looks up the current kind's templates on start and creates each under its own object. A kind
 * without an entry only logs a warning.
 */
namespace Trelk.Game.MiniGames.Core;

/// <summary>Fills its object with the interface of the kind of game being played.</summary>
public sealed class MiniGameUIManager : Component
{
    [Inject] private readonly MiniGameUIConfig _config = null!;
    [Inject] private readonly MiniGameService _miniGameService = null!;

    public void LoadMiniGameUI(MiniGameType kind)
    {
        if (!_config.MiniGameUITemplates.TryGetValue(kind, out var data))
        {
            Log.Warning($"No UI prefabs found for MiniGameType: {kind}");
            return;
        }

        foreach (var template in data.templateObjects)
        {
            // Each new one goes in front of its siblings: A, B, C end as C, B, A, so A is drawn on
            // top.
            template.Create(SceneObject).SiblingIndex = 0;
        }
    }

    protected override void OnStart() => LoadMiniGameUI(_miniGameService.CurrentMiniGame);
}
