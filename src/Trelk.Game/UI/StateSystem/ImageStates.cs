/*
 * Looks of a two-state button that swap an image's sprite or recolour images. Start applies the
 * start value and Quit the quit value, both at once and with no tween. The two base classes only
 * fetch the images, and do so from the provider on each use, so a provider that returns another
 * image redirects the next change.
 */
namespace Trelk.Game.UI.StateSystem;

public abstract class SingleImageState(ISingleImageStateDataProvider provider) : IState
{
    protected Image Image => provider.ImageData;

    public abstract void Start();

    public abstract void Quit();
}

public sealed class ButtonImageSpriteState(ISingleImageStateDataProvider provider, Sprite startSprite, Sprite quitSprite)
    : SingleImageState(provider)
{
    public override void Start() => Image.Sprite = startSprite;

    public override void Quit() => Image.Sprite = quitSprite;
}

public abstract class MultipleImagesState(IMultipleImagesStateDataProvider provider) : IState
{
    protected Image[] Images => provider.Images;

    public abstract void Start();

    public abstract void Quit();
}

public sealed class ButtonImageTintState(IMultipleImagesStateDataProvider provider, Color startColor, Color quitColor)
    : MultipleImagesState(provider)
{
    public override void Start() => Array.ForEach(Images, image => image.Color = startColor);

    public override void Quit() => Array.ForEach(Images, image => image.Color = quitColor);
}

/// <summary>
/// Unlike ButtonImageTintState, which gives all its images one pair of colours, each entry here
/// brings its own.
/// </summary>
public sealed class ColoringState(IColoringStateDataProvider provider) : IState
{
    public void Start() => Array.ForEach(provider.ColoringData, entry => entry.Image.Color = entry.StartColor);

    public void Quit() => Array.ForEach(provider.ColoringData, entry => entry.Image.Color = entry.QuitColor);
}
