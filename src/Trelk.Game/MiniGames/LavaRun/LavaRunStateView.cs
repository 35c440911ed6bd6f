using Trelk.Engine.Localization;
using Trelk.Game.Framework.Audio;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>Counts each phase of the round down on its label, and shows itself only in the Lava Run scene.</summary>
public sealed class LavaRunStateView : Component
{
    public required SceneObject view;
    public required LocalizedLabel stateLabel;

    [Inject(Optional = true)] private readonly LavaRunConfig? _config = null;
    [Inject(Optional = true)] private readonly ISubscriber<LavaRunNewRoundEvent>? _newRounds = null;
    [Inject(Optional = true)] private readonly ISubscriber<LavaRunStateChangedEvent>? _states = null;

    private readonly DisposableBag _disposable = new();
    private LavaRoundSettings? _currentSettings;
    private Step? _countdown;

    /// <summary>The seconds that the label shows; 0 once it is empty.</summary>
    public int SecondsShown { get; private set; }

    protected override void OnCreate()
    {
        // The HUD may be built after the scene's load was announced, which it would then never hear of.
        Host.Scenes.Loaded += ShowIn;
        ShowIn(SceneObject.Scene);
    }

    protected override void OnStart()
    {
        if (_newRounds is null || _states is null)
        {
            return;
        }

        _disposable.Subscribe(_newRounds, message => _currentSettings = message.NewRoundSettings);
        _disposable.Subscribe(_states, message => StartCountdown(message.State));
    }

    protected override void OnDestroy()
    {
        Host.Scenes.Loaded -= ShowIn;
        _disposable.Dispose();
    }

    private void ShowIn(Scene scene) => view.SetActive(scene.Name == nameof(LocationId.LavaRun));

    private void StartCountdown(LavaRunState state)
    {
        // Two counts at once would fight over the label as one phase hands over to the next.
        _countdown?.Stop();
        _countdown = StartStep(Countdown(state));
    }

    private IEnumerator<Wait> Countdown(LavaRunState state)
    {
        var (term, seconds, ticks) = state switch
        {
            LavaRunState.PlayersConnecting => (LavaRunLocalizationKeys.GameStartCountdown, (float)(_config?.StartCountdown ?? 0), true),
            LavaRunState.Preparation => (LavaRunLocalizationKeys.LavaFloorCountdown, _currentSettings?.BeforeLavaDuration ?? 0, true),
            LavaRunState.RisingLava => (LavaRunLocalizationKeys.LavaFloorDuration, _currentSettings?.LavaDuration ?? 0, false),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };

        for (var left = seconds; left > 0; left--)
        {
            SecondsShown = (int)MathF.Ceiling(left);
            stateLabel.Show(term, SecondsShown);
            if (ticks)
            {
                AudioManager.PlaySound(SoundNames.LavaRunTick);
            }

            yield return Wait.Seconds(1);
        }

        SecondsShown = 0;
        stateLabel.Show("");
    }
}
