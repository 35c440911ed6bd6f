using Trelk.Engine.Assets;
using Trelk.Engine.Storage;

namespace Trelk.Engine;

/// <summary>Everything that a <see cref="GameHost"/> is started with.</summary>
public sealed record HostOptions
{
    /// <summary>The scenes that can be loaded. The one with build index 0 is loaded first.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Builds the persistent objects. Their installers fill the project container.</summary>
    public Action<Scene> BuildProject { get; init; } = _ => { };

    /// <summary>What can be loaded by key. A sprite of an atlas is an entry of its own, "atlas[sprite]".</summary>
    public AssetCatalogue Assets { get; init; } = [];

    /// <summary>What can be loaded by path.</summary>
    public AssetCatalogue Resources { get; init; } = [];

    public ShippedFiles ShippedFiles { get; init; } = ShippedFiles.None;

    /// <summary>Where saves live; the caller disposes it, after the host. Without one the game has a temporary folder.</summary>
    public DataFolder? DataFolder { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    /// <summary>The size of the picture in pixels, until a window says otherwise.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
}
