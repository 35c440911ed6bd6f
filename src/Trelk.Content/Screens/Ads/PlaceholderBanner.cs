using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Services.Ads.Local.Views;

namespace Trelk.Content.Screens.Ads;

/// <summary>The strip at the bottom centre. It lets the pointer through; the screens of a location keep clear of it.</summary>
public static class PlaceholderBanner
{
    public static readonly Vector2 Size = new(320, 50);

    public static void Build(SceneObject screen)
    {
        var banner = screen.AddRect("AdBanner").At(Anchor.Bottom, Vector2.Zero, Size);
        screen.Add(new BannerAdView { Background = banner.AddPicture(ShapeSprite.Rounded(Color.White, 12)) });
        banner.AddRect("Face").Stretch(3).AddPicture(Surfaces.Gradient(Palette.Water, Palette.Blue, radius: 9));
        banner.AddRect("Picture").At(Anchor.Left, new(12, 0), new(38)).AddPicture(Icon.Video);
        banner.AddRect("Caption").Stretch(new Margins(58, 6, 14, 6)).AddText("Ads/Placeholder", new TextLook(22));
        banner.SetActive(false);
    }
}
