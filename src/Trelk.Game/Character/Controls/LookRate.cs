using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Character.Controls;

/// <summary>
/// Turns a frame's pointer motion into camera input. The camera multiplies by the frame time, so the motion is divided by it
/// here, and the same motion gives the same angle at any frame rate.
/// </summary>
public static class LookRate
{
    /// <summary>A drag across a window of any size counts as this much of a mouse axis.</summary>
    public const float UnitsPerWindow = 128;

    public static float OfMouseAxis(float units, GameSettingsConfig settings) =>
        Time.Scale > 0 && Time.Delta > 0 ? units / Time.Delta * Time.Scale * settings.LookSensitivity : 0;

    public static float OfDrag(float pixels, GameSettingsConfig settings) =>
        OfMouseAxis(pixels / MathF.Max(GameHost.Current.ScreenSize.X, 1) * UnitsPerWindow, settings);

    /// <summary>What <see cref="OfMouseAxis"/> gives times the frame time, without dividing by it first.</summary>
    public static float MotionOfMouseAxis(float units, GameSettingsConfig settings) =>
        Time.Scale > 0 && Time.Delta > 0 ? units * Time.Scale * settings.LookSensitivity : 0;

    public static float MotionOfDrag(float pixels, GameSettingsConfig settings) =>
        MotionOfMouseAxis(pixels / MathF.Max(GameHost.Current.ScreenSize.X, 1) * UnitsPerWindow, settings);
}
