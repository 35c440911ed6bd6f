using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.Promotion;
using Trelk.Game.UI.Video;

namespace Trelk.Content.Screens.Promotion;

/// <summary>
/// The brand video on a tilted screen, over a play sign that shows until its first frame; a click on it opens the brand's
/// page.
/// </summary>
public static class QuimbelScreen
{
    public static void Build(SceneObject root)
    {
        var frame = PopupFrame.Build(root, new(620, 420), "Popups/Brand/Title");
        var screen = frame.Body.AddRect("Video").At(Anchor.Center, new(0, 6), QuimbelPopupManager.VideoSize * 0.96f);
        screen.AddRect("Backing").Stretch(new Margins(-6, -6, -6, -6)).AddPicture(Surfaces.Well);
        screen.AddRect("Waiting").At(Anchor.Center, Vector2.Zero, new(120, 120)).AddPicture(Icon.Play);
        var picture = screen.AddRect("Picture").Stretch().Add(new RawImage { CornerRadius = 16 });
        var close = frame.AddCloseButton().AddBaseButton();
        root.Add(new QuimbelPopup
        {
            VideoPlayer = screen.Add<VideoPlayer>(),
            VideoButton = screen.AddBaseButton(),
            Texture = picture,
            closeButtons = [close],
        });
    }
}
