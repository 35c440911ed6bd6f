/*
 * Keeps the current quality level and the automatic flag, and is the one place here that changes,
 * saves and announces them. Start-up, quality buttons, forced choices and the frame rate judge all
 * lead to SetGraphicsQuality, which applies the engine preset, stores and saves the level, then
 * publishes two events. Lights and cameras answer those by reading the level or its config back
 * from this service.
 */
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Framework.Graphics;

/// <summary>Holds, applies and saves the quality level. In automatic mode it steps the level by the frame rate.</summary>
public sealed class GraphicsQualityService : Component
{
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly ISubscriber<QualityButtonEvent> _qualityButtonSubscriber = null!;
    [Inject] private readonly IPublisher<GraphicsQualityChangedEvent> _graphicsQualityChangedEventPublisher = null!;
    [Inject] private readonly IPublisher<ApplyCameraRenderFarEvent> _applyCameraFarEventPublisher = null!;
    private readonly DisposableBag _disposable = new();
    private readonly FrameRateJudge _frameRate = new();
    /// <summary>
    /// Starts as Low, the enum's zero value, until OnStart has read the save.
    /// </summary>
    private ManualGraphicsQualityLevel _currentManualQualityLevel;
    private bool _isAutoGraphicsEnabled = true;

    public required IReadOnlyList<GraphicsQualityConfig> QualityConfigs { get; init; }

    public bool IsAutoGraphicsEnabled => _isAutoGraphicsEnabled;

    public ManualGraphicsQualityLevel GetCurrentGraphicsQuality() => _currentManualQualityLevel;

    public GraphicsQualityConfig? GetCurrentGraphicsConfig() => FindConfig(_currentManualQualityLevel);

    public void SetGraphicsQuality(ManualGraphicsQualityLevel level)
    {
        // A level without a config changes nothing: the preset, the stored level and the save
        // stay, and no event goes out.
        if (FindConfig(level) is not { } config)
        {
            Log.Error($"Graphics quality config for {level} not found.");
            return;
        }

        config.ApplyQualitySettings();
        // Must come before the save and the events, because both the save and the listeners read
        // this field.
        _currentManualQualityLevel = level;
        SaveGraphicsState();
        _graphicsQualityChangedEventPublisher.Publish(new GraphicsQualityChangedEvent(level));
        _applyCameraFarEventPublisher.Publish(new ApplyCameraRenderFarEvent());
    }

    public void UserSelectedGraphics(ManualGraphicsQualityLevel level)
    {
        // Cleared first, so that the save inside SetGraphicsQuality already records the manual
        // choice.
        _isAutoGraphicsEnabled = false;
        SetGraphicsQuality(level);
    }

    public void EnableAutoGraphics() => SetAutoGraphics(true);

    public void DisableAutoGraphics() => SetAutoGraphics(false);

    public void LowerGraphics()
    {
        if (_currentManualQualityLevel > ManualGraphicsQualityLevel.Low)
        {
            // Stepping leaves the automatic flag alone, so the judge goes on working after the
            // change. Levels are neighbours in the enum: Medium minus one is Low.
            SetGraphicsQuality(_currentManualQualityLevel - 1);
        }
    }

    public void IncreaseGraphics()
    {
        if (_currentManualQualityLevel < ManualGraphicsQualityLevel.High)
        {
            SetGraphicsQuality(_currentManualQualityLevel + 1);
        }
    }

    /// <summary>
    /// Drops the slow and fast samples gathered so far, so the next verdict starts from zero.
    /// </summary>
    public void ResetFpsTracking() => _frameRate.Reset();

    public void SaveGraphicsState()
    {
        var player = _dataLoader.Snapshot.PlayerData;
        player.SelectedGraphicsQuality = _currentManualQualityLevel.ToString();
        player.IsAutoGraphicsEnabled = _isAutoGraphicsEnabled;
        _dataLoader.Save(true);
    }

    protected override void OnStart()
    {
        _disposable.Subscribe(_qualityButtonSubscriber, OnQualityButton);
        var player = _dataLoader.Snapshot.PlayerData;
        // Read before the level is set, since setting it saves the flag too and would overwrite
        // the player's choice with the default.
        _isAutoGraphicsEnabled = player.IsAutoGraphicsEnabled;
        // Compared with the exact names because Enum.Parse would also take a number such as "1". A
        // null matches no name, so the parse never gets one.
        if (Enum.GetNames<ManualGraphicsQualityLevel>().Contains(player.SelectedGraphicsQuality, StringComparer.Ordinal))
        {
            SetGraphicsQuality(Enum.Parse<ManualGraphicsQualityLevel>(player.SelectedGraphicsQuality!));
        }
        else
        {
            // A damaged save. The engine keeps the preset it has, and the level's name is written in place of the damage,
            // so that it is reported once and not at every start.
            Log.Warning($"[GraphicsQualityService] '{player.SelectedGraphicsQuality}' is no graphics quality level; {_currentManualQualityLevel} is saved instead.");
            SaveGraphicsState();
        }
    }

    protected override void OnFrame()
    {
        // The judge is fed only in automatic mode; in manual mode its counts stand still and no
        // step is taken.
        switch (_isAutoGraphicsEnabled ? _frameRate.Observe(Time.Delta) : FrameRateVerdict.Undecided)
        {
            case FrameRateVerdict.Slow:
                LowerGraphics();
                break;
            case FrameRateVerdict.Fast:
                IncreaseGraphics();
                break;
        }
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private GraphicsQualityConfig? FindConfig(ManualGraphicsQualityLevel level) =>
        QualityConfigs.FirstOrDefault(config => config.qualityLevel == level);

    private void SetAutoGraphics(bool isEnabled)
    {
        _isAutoGraphicsEnabled = isEnabled;
        SaveGraphicsState();
    }

    /// <summary>Every message of a tap applies the level, a press, a release and a click alike.</summary>
    private void OnQualityButton(QualityButtonEvent button)
    {
        var before = _currentManualQualityLevel;
        SetGraphicsQuality(button.manualGraphicsQualityLevel);
        // SetGraphicsQuality has just saved the old flag, or nothing if the config was missing, so
        // the cleared flag needs a save of its own.
        _isAutoGraphicsEnabled = false;
        SaveGraphicsState();
        // Repeated messages of one tap, or a tap on the current level, leave the level as it was
        // and are not reported.
        if (_currentManualQualityLevel != before)
        {
            AnalyticsEventsHandler.SendGraphicChangedClickEvent(_currentManualQualityLevel);
        }
    }
}
