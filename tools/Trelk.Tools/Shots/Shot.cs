using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>One picture, and the way to it from the main menu of a new save.</summary>
/// <param name="Name">The name of the file, without its extension.</param>
public sealed record Shot(string Name, Action<GameDriver> Reach)
{
    /// <summary>How long the game runs on before the picture is taken, for things to slide into place.</summary>
    public float SettleSeconds { get; init; } = 1.5f;

    /// <summary>A picture that is reached by clicking the named objects in turn.</summary>
    public static Shot ByClicks(string name, params string[] objects) => new(name, game => Array.ForEach(objects, game.Click));
}
