using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>One colour that the floor can take.</summary>
public sealed record ColorBlockData
{
    /// <summary>The end of its term, "Colors/NAME".</summary>
    public required string ColorName { get; init; }

    /// <summary>How the interface shows it.</summary>
    public required Color Color { get; init; }

    public required Material Material { get; init; }
}

public sealed record RoundSettings
{
    /// <summary>Whole seconds in which the floor is whole.</summary>
    public int ActiveDuration { get; init; } = 5;

    /// <summary>Whole seconds in which only the round's colour is left.</summary>
    public int DisabledDuration { get; init; } = 3;
}

public sealed class ColorRunConfig : ConfigBase
{
    /// <summary>Blocks across the floor.</summary>
    public int Rows { get; init; } = 2;

    /// <summary>Steps along the floor.</summary>
    public int Columns { get; init; } = 10;

    public RoundSettings RoundSettings { get; init; } = new();

    /// <summary>At least two are needed for any block to vanish.</summary>
    public IReadOnlyList<ColorBlockData> Colors { get; init; } = [];
}
