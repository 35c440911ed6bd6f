namespace Trelk.Game.Framework.Graphics;

/// <summary>Saved by name. A lower level is cheaper to draw.</summary>
public enum ManualGraphicsQualityLevel
{
    Low,
    Medium,
    High,
}
