namespace Trelk.Game.Framework.Debugging;

/// <summary>Shows the frame rate, measured afresh every 0.7 s of game time.</summary>
public sealed class FpsDisplay : Component
{
    private const float Interval = 0.7f;

    public Label fpsLabel = null!;

    public static string TextFor(float unscaledFrameSeconds) =>
        $"{(int)Math.Round(1 / unscaledFrameSeconds, MidpointRounding.ToEven)} FPS";

    // A component's steps end whenever its object is hidden, so each showing starts measuring again.
    protected override void OnEnable() => StartStep(Measure());

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            if (Time.RealDelta > 0)
            {
                fpsLabel.Text = TextFor(Time.RealDelta);
            }

            yield return Wait.Seconds(Interval);
        }
    }
}
