using Trelk.Engine.UI.Controls;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Shows the player's health as a share of the most, from the first change after it finds the player.</summary>
public sealed class PlayerHPSlider : Component
{
    public required Slider slider;

    [Inject] private readonly HideNSeekMiniGame _miniGame = null!;

    private Health? _health;

    public void OnTakeDamage(float hpRelative) => slider.Value = hpRelative;

    // The round makes the player a participant when it starts, which may come after this does.
    protected override void OnFrame()
    {
        if (_health is null && _miniGame.LocalPlayer is { } player)
        {
            _health = player.Health;
            _health.OnChangeHpRelative += OnTakeDamage;
        }
    }

    protected override void OnDestroy() => _health?.OnChangeHpRelative -= OnTakeDamage;
}
