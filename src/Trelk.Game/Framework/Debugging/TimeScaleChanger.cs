/*
 * Sets the global Time.Scale through ChangeTimeScale, either from handlers with fixed speeds or
 * from OnCreate when a forced scale is switched on.
 */
namespace Trelk.Game.Framework.Debugging;

/// <summary>Game speeds for the buttons of a debug panel.</summary>
public sealed class TimeScaleChanger : Component
{
    public bool forceTimeScale;
    public float forcedTimeScale = 1;

    public static void SetForth() => ChangeTimeScale(0.25f);

    public static void SetHalf() => ChangeTimeScale(0.5f);

    public static void SetOne() => ChangeTimeScale(1);

    public static void SetTwo() => ChangeTimeScale(2);

    public static void SetFive() => ChangeTimeScale(5);

    public static void SetTen() => ChangeTimeScale(10);

    public static void ChangeTimeScale(float scale) => Time.Scale = scale;

    protected override void OnCreate()
    {
        // Applied once at creation, so a later button press replaces the forced scale.
        if (forceTimeScale)
        {
            ChangeTimeScale(forcedTimeScale);
        }
    }
}
