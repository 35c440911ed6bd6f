using Trelk.Engine.UI.Controls;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Shows the player's health as a share of the most, from the first change after it finds the player.</summary>
public sealed class PlayerHPSlider : Component
{
    public required Slider slider;

    [Inject] private readonly Container _diContainer = null!;

    private HideNSeekPlayer? _localPlayer;

    public void OnTakeDamage(float hpRelative) => slider.Value = hpRelative;

    // The round makes the player when it begins, which may come after this has started.
    protected override void OnFrame()
    {
        if (_localPlayer is null && _diContainer.ResolveId<HideNSeekPlayer>(HideNSeekMiniGame.LocalPlayerId) is { } player)
        {
            _localPlayer = player;
            _localPlayer.Health.OnChangeHpRelative += OnTakeDamage;
        }
    }

    protected override void OnDestroy() => _localPlayer?.Health.OnChangeHpRelative -= OnTakeDamage;
}
