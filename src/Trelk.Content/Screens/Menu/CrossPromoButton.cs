using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Game.AdsAnalytics.CrossPromotion;
using Trelk.Game.UI.Video;

namespace Trelk.Content.Screens.Menu;

/// <summary>
/// A button with a picture or a video of another game. The remote values decide whether it shows, and what; the
/// shipped ones keep it hidden.
/// </summary>
public static class CrossPromoButton
{
    public static readonly Vector2 MediaSize = new(320, 180);

    /// <summary>The slot stays active, so that the link keeps waiting for the remote values while the button is hidden.</summary>
    public static CrossPlayLink Build(SceneObject slot, CrossPromoType type, MediaType media)
    {
        var core = slot.AddRect("Core").Stretch().AsButton(Tone.Plain);
        var window = core.Face.AddRect("Media").Stretch(8);
        var picture = window.AddRect("Picture").Stretch().AddPicture(null);
        var video = window.AddRect("Video").Stretch();
        var screen = video.Add(new RawImage { CornerRadius = 14, IsRaycastTarget = false });
        var player = video.Add<VideoPlayer>();

        var badge = core.AddRect("Reward").At(Anchor.TopRight, new(10, 14), new(96, 36));
        badge.AddPicture(Surfaces.Pill);
        var amount = badge.AddRect("Amount").Stretch(new Margins(10, 2, 10, 2)).AddLabel(TextLook.Small with { Color = Palette.Yellow });

        return slot.Add(new CrossPlayLink
        {
            core = core,
            imageButton = core.AddBaseButton(),
            targetImage = picture,
            targetRawImage = screen,
            targetVideoPlayer = player,
            rewardPanel = badge,
            coinsText = amount,
            crossPromoType = type,
            mediaType = media,
            assetSource = AssetSource.Remote,
            isABtest = true,
            renderTextureSettings = new((int)MediaSize.X, (int)MediaSize.Y),
        });
    }
}
