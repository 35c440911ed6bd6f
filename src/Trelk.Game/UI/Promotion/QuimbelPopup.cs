using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;
using Trelk.Game.UI.Video;

namespace Trelk.Game.UI.Promotion;

/// <summary>The maker's brand video, tilted a little, over a button that opens the brand's page.</summary>
public sealed class QuimbelPopup : BasePopup
{
    public const float TiltDegrees = -7.39f;

    public VideoPlayer? VideoPlayer { get; init; }

    public BaseButton? VideoButton { get; init; }

    /// <summary>Shows the video.</summary>
    public RawImage? Texture { get; init; }

    // The tilt turns the picture itself, since this renderer's materials take no matrix.
    protected override void OnStart() => Texture?.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(
        Vector3.UnitZ, TiltDegrees * Scalar.ToRadians);
}
