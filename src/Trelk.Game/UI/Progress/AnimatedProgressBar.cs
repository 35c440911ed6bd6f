/*
 * SetValue only records the target share, and OnFrame moves the slider towards it over the frames
 * that follow. Until a first value arrives, the slider is left alone.
 */
using Trelk.Engine.UI.Controls;

namespace Trelk.Game.UI.Progress;

/// <summary>Glides a slider to each new value. The first value shows at once.</summary>
public sealed class AnimatedProgressBar(Slider slider) : Component
{
    private const float Sharpness = 7;

    private float? _share;

    public void SetValue(float value, float min, float max)
    {
        // The range is mapped to a share: 3 between 0 and 12 gives 0.25.
        var share = Scalar.InverseLerp(min, max, value);
        if (_share is null)
        {
            slider.NormalizedValue = share;
        }

        _share = share;
    }

    protected override void OnFrame()
    {
        const float Unnoticeable = 0.001f;
        if (_share is { } share && slider.NormalizedValue != share)
        {
            var eased = Scalar.Lerp(slider.NormalizedValue, share, Scalar.Damp(Sharpness, Time.RealDelta));
            // An easing step covers only part of the gap, so the last thousandth is snapped;
            // without that the slider would creep on instead of settling.
            slider.NormalizedValue = MathF.Abs(eased - share) < Unnoticeable ? share : eased;
        }
    }
}
