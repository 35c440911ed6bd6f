/*
 * Contracts through which a state reaches the images, colours, object or positions that it
 * changes, each implemented by whoever owns them.
 */
namespace Trelk.Game.UI.StateSystem;

/// <summary>Owns what a state changes. It is asked afresh at each change.</summary>
public interface IStateDataProvider;

public interface ISingleImageStateDataProvider : IStateDataProvider
{
    Image ImageData { get; }
}

public interface IMultipleImagesStateDataProvider : IStateDataProvider
{
    Image[] Images { get; }
}

/// <summary>
/// Both colours have the same type, so swapped arguments still compile: quit comes before start.
/// </summary>
public sealed record ColoringData(Image Image, Color QuitColor, Color StartColor);

public interface IColoringStateDataProvider : IStateDataProvider
{
    ColoringData[] ColoringData { get; }
}

public interface IMovingObjectDataProvider : IStateDataProvider
{
    Transform MovingObject { get; }

    Vector2 StartObjectPosition { get; }

    Vector2 EndObjectPosition { get; }
}

public interface IViewDataProvider : IStateDataProvider
{
    SceneObject View { get; }
}
