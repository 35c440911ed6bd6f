namespace Trelk.Game.Economy.Shop.Projections;

public enum RenderTextureQualityLevel
{
    Low = 0,
    Medium = 1,
    High = 2,
}

/// <summary>Only the size is open: every render texture has 32-bit colour with alpha, depth and smooth filtering.</summary>
public sealed record RenderTextureSettings(int Width = 256, int Height = 256);
