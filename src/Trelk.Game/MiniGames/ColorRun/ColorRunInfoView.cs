using System.Globalization;
using Trelk.Engine.Localization;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>The HUD's part of the game: the colour to stand on, what the round is doing, and the seconds left.</summary>
public sealed class ColorRunInfoView : Component
{
    public const string SceneName = "ColorBlockRun";

    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.7f;

    /// <summary>Shown only in the game's own scene.</summary>
    public required SceneObject background;

    public required Label timerLabel;

    /// <summary>Carries a <see cref="LocalizedLabel"/>.</summary>
    public required Label colorLabel;

    /// <summary>Carries a <see cref="LocalizedLabel"/>.</summary>
    public required Label roundTypeLabel;

    public required Image colorDisplay;

    [Inject] private readonly ColorRunConfig _config = null!;
    [Inject] private readonly ISubscriber<ColorRunRoundEvent> _roundSubscriber = null!;
    [Inject] private readonly ISubscriber<ColorRunTimerEvent> _timerSubscriber = null!;

    private readonly DisposableBag _disposable = new();

    protected override void OnCreate()
    {
        // The view may be made after its scene has loaded, and so would miss that scene's notice.
        FollowScene(SceneObject.Scene);
        Host.Scenes.Loaded += FollowScene;
        ShowSeconds(_config.RoundSettings.ActiveDuration);
    }

    protected override void OnStart()
    {
        _disposable.Subscribe(_roundSubscriber, OnRound);
        _disposable.Subscribe(_timerSubscriber, OnTimer);
        colorLabel.SceneObject.Transform.TweenScale(new Vector3(PulseScale), PulseSeconds)
            .Eased(Ease.InOutSine).Looped(Tween.Endless, LoopType.Yoyo);
    }

    protected override void OnDestroy()
    {
        Host.Scenes.Loaded -= FollowScene;
        _disposable.Dispose();
    }

    private void FollowScene(Scene scene) => background.SetActive(scene.Name == SceneName);

    private void OnRound(ColorRunRoundEvent round)
    {
        colorLabel.SceneObject.Require<LocalizedLabel>().Show($"Colors/{round.ColorData.ColorName}");
        roundTypeLabel.SceneObject.Require<LocalizedLabel>().Show($"MiniGames/{round.ColorRunRoundType}");
        colorDisplay.Color = round.ColorData.Color;
    }

    private void OnTimer(ColorRunTimerEvent timer) => ShowSeconds(timer.Value);

    private void ShowSeconds(int seconds) => timerLabel.Text = seconds.ToString(CultureInfo.InvariantCulture);
}
