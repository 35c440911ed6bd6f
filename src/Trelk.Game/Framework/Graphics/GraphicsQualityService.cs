using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Framework.Graphics;

/// <summary>Holds, applies and saves the quality level. In automatic mode it steps the level by the frame rate.</summary>
public sealed class GraphicsQualityService : Component
{
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly ISubscriber<QualityButtonEvent> _qualityButtons = null!;
    [Inject] private readonly IPublisher<GraphicsQualityChangedEvent> _qualityChanged = null!;
    [Inject] private readonly IPublisher<ApplyCameraRenderFarEvent> _applyCameraFar = null!;
    private readonly DisposableBag _subscriptions = new();
    private readonly FrameRateJudge _frameRate = new();
    private ManualGraphicsQualityLevel _level;

    public required IReadOnlyList<GraphicsQualityConfig> QualityConfigs { get; init; }

    public bool IsAutoGraphicsEnabled { get; private set; } = true;

    public ManualGraphicsQualityLevel GetCurrentGraphicsQuality() => _level;

    public GraphicsQualityConfig? GetCurrentGraphicsConfig() => FindConfig(_level);

    public void SetGraphicsQuality(ManualGraphicsQualityLevel level)
    {
        if (FindConfig(level) is not { } config)
        {
            Log.Error($"Graphics quality config for {level} not found.");
            return;
        }

        config.ApplyQualitySettings();
        _level = level;
        SaveGraphicsState();
        _qualityChanged.Publish(new GraphicsQualityChangedEvent(level));
        _applyCameraFar.Publish(new ApplyCameraRenderFarEvent());
    }

    public void UserSelectedGraphics(ManualGraphicsQualityLevel level)
    {
        IsAutoGraphicsEnabled = false;
        SetGraphicsQuality(level);
    }

    public void EnableAutoGraphics() => SetAutoGraphics(true);

    public void DisableAutoGraphics() => SetAutoGraphics(false);

    public void LowerGraphics()
    {
        if (_level > ManualGraphicsQualityLevel.Low)
        {
            SetGraphicsQuality(_level - 1);
        }
    }

    public void IncreaseGraphics()
    {
        if (_level < ManualGraphicsQualityLevel.High)
        {
            SetGraphicsQuality(_level + 1);
        }
    }

    public void ResetFpsTracking() => _frameRate.Reset();

    public void SaveGraphicsState()
    {
        var player = _dataLoader.Snapshot.PlayerData;
        player.SelectedGraphicsQuality = _level.ToString();
        player.IsAutoGraphicsEnabled = IsAutoGraphicsEnabled;
        _dataLoader.Save(true);
    }

    protected override void OnStart()
    {
        _subscriptions.Subscribe(_qualityButtons, OnQualityButton);
        var player = _dataLoader.Snapshot.PlayerData;
        IsAutoGraphicsEnabled = player.IsAutoGraphicsEnabled;
        SetGraphicsQuality(Enum.GetValues<ManualGraphicsQualityLevel>()
            .FirstOrDefault(level => level.ToString() == player.SelectedGraphicsQuality, ManualGraphicsQualityLevel.Low));
    }

    protected override void OnFrame()
    {
        switch (IsAutoGraphicsEnabled ? _frameRate.Observe(Time.Delta) : FrameRateVerdict.Undecided)
        {
            case FrameRateVerdict.Slow:
                LowerGraphics();
                break;
            case FrameRateVerdict.Fast:
                IncreaseGraphics();
                break;
        }
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private GraphicsQualityConfig? FindConfig(ManualGraphicsQualityLevel level) =>
        QualityConfigs.FirstOrDefault(config => config.qualityLevel == level);

    private void SetAutoGraphics(bool isEnabled)
    {
        IsAutoGraphicsEnabled = isEnabled;
        SaveGraphicsState();
    }

    private void OnQualityButton(QualityButtonEvent button)
    {
        var before = _level;
        UserSelectedGraphics(button.manualGraphicsQualityLevel);
        if (_level != before)
        {
            AnalyticsEventsHandler.SendGraphicChangedClickEvent(_level);
        }
    }
}
