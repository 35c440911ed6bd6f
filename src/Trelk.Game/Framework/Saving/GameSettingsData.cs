namespace Trelk.Game.Framework.Saving;

/// <summary>Only stored: the quality in use is <see cref="PlayerData.SelectedGraphicsQuality"/>.</summary>
public enum QualityLevel
{
    VeryLow = 0,
    Low = 1,
    Medium = 2,
    High = 3,
    VeryHigh = 4,
    Ultra = 5,
    Max = 6,
}

public sealed class GameSettingsData
{
    public QualityLevel QualityLevel;
    public bool IsSound;
    public bool IsBlood;
    public bool IsMusic;
    public float Sensitivity;
    public string? Language;
}
