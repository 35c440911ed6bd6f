namespace Trelk.Services.Ads.Local.Views;

/// <summary>Shows the banner while it is on, in the width and the colour that the game asked for.</summary>
public sealed class BannerAdView : Component
{
    [Inject] private readonly LocalAdMediation _mediation = null!;

    public required Graphic Background { get; init; }

    protected override void OnLateFrame()
    {
        var banner = _mediation.Banner;
        if (banner.IsOnScreen != Background.SceneObject.IsActive)
        {
            Background.Color = banner.BackgroundColor;
            Background.RectTransform.SetSize(Axis.Horizontal, banner.Width);
            Background.SceneObject.SetActive(banner.IsOnScreen);
        }
    }
}
