/*
 * Writes the reward from the current scene's data when it starts, and again when UpdateText is
 * called.
 */
using System.Globalization;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.UI.Coins;

/// <summary>Shows the current location's coin reward.</summary>
public sealed class CoinRewardLabel : Component
{
    public required Label label;

    [Inject] private readonly ScenesConfig _scenesConfig = null!;

    /// <summary>
    /// A reward of 25 reads "+25"; without scene data the label reads "+0".
    /// </summary>
    public void UpdateText() =>
        label.Text = string.Create(CultureInfo.InvariantCulture, $"+{_scenesConfig.GetCurrentSceneData()?.CoinsReward ?? 0}");

    protected override void OnStart() => UpdateText();
}
