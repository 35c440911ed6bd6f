using System.Globalization;
using Trelk.Game.Framework.Audio;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>
/// Counts the round's seconds down on its label, from one less than the round's length at once to 0, a second before the
/// deadline. Outside the Avalanche scene it hides.
/// </summary>
public sealed class AvalancheTimerView : Component
{
    public Label timerLabel = null!;

    /// <summary>The colour of the last seconds, which tick.</summary>
    public Color? hurryColor;

    [Inject(Optional = true)] private readonly AvalancheConfig? _config = null;

    private int _roundTime;

    /// <summary>The seconds shown.</summary>
    public int RoundTime => _roundTime;

    /// <summary>Raised after each change of the number shown.</summary>
    public event Action<int>? Shown;

    protected override void OnStart()
    {
        if (SceneObject.Scene.Name != nameof(LocationId.Avalanche) || _config is null)
        {
            timerLabel.SceneObject.SetActive(false);
            return;
        }

        _roundTime = _config.RoundDuration;
        Show();
        StartStep(Count());
    }

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            if (_roundTime > 0)
            {
                _roundTime--;
                Show();
            }

            yield return Wait.Seconds(1);
        }
    }

    private void Show()
    {
        Span<char> text = stackalloc char[12];
        _roundTime.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        timerLabel.SetText(text[..length]);
        if (hurryColor is { } hurry && _roundTime <= AvalancheHintView.HurrySeconds)
        {
            timerLabel.Color = hurry;
            AudioManager.PlaySound(_roundTime == 0 ? SoundNames.AvalancheTimeUp : SoundNames.AvalancheTick);
        }

        Shown?.Invoke(_roundTime);
    }
}
