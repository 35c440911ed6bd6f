namespace Trelk.Desktop.Windowing;

public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Draws as fast as it can, without vertical sync or the game's target frame rate.</summary>
    public bool IsUncapped { get; init; }

    /// <summary>Enlarges the window on a dense display and fits it to a small one. Off, the size is taken literally.</summary>
    public bool AdaptsToDisplay { get; init; }
}
