/*
 * Copies a picture's view and surroundings into shader inputs. SetAll calls SetView and SetSky and
 * adds fog, lights and shadows; the other two also serve alone. The shader must already be in use.
 */
using Trelk.Engine.Mathematics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Drawing;

namespace Trelk.Desktop.Rendering;

/// <summary>Tells the shader in use about a picture's eye, sky, light and shadows.</summary>
internal static class Lighting
{
    public const int ShadowSlot = 1;

    // With the default ambient light, this leaves a sunlit floor at just its own colour.
    private const float SunStrength = 0.68f;

    public static void SetView(ShaderProgram shader, in View view)
    {
        shader.Set("offsetToClip", GlSpace.Clip(view.OffsetToClip));
        shader.Set("eye", view.Position);
        shader.Set("forward", view.Rotation.Rotate(Vector3.Forward));
    }

    public static void SetSky(ShaderProgram shader, Atmosphere atmosphere)
    {
        shader.Set("zenith", Rgb(atmosphere.Zenith));
        shader.Set("horizon", Rgb(atmosphere.Horizon));
        shader.Set("nadir", Rgb(atmosphere.Nadir));
        shader.Set("toSun", atmosphere.ToSun.Normalized);
        shader.Set("sunGlow", Rgb(atmosphere.SunColor) * atmosphere.SunGlow);
    }

    public static void SetAll(ShaderProgram shader, Picture picture)
    {
        var atmosphere = picture.Atmosphere;
        SetView(shader, picture.Visible.View);
        SetSky(shader, atmosphere);
        // The range goes over as its reciprocal: fog from 20 to 70 gives 20 and 0.02. The two ends
        // must differ.
        shader.Set("fog", new Vector4(picture.FogStart, 1 / (picture.FogEnd - picture.FogStart), 0, 0));
        shader.Set("sunLight", Linear(atmosphere.SunColor) * (atmosphere.SunIntensity * SunStrength));
        shader.Set("skyLight", Linear(atmosphere.SkyAmbient));
        shader.Set("groundLight", Linear(atmosphere.GroundAmbient));
        if (picture.ShadowMapSize > 0)
        {
            ref readonly var sun = ref picture.ShadowCasters.View;
            shader.Set("shadowMap", ShadowSlot);
            // Positions count from the eye, so they are first shifted to count from the sun's
            // view. With the eye at 10 and the sun's view at 4, an offset of 1 becomes 7. Unlike
            // the view's matrix, this one keeps depth in 0..1.
            var eyeToSun = Matrix4x4.CreateTranslation(picture.Visible.View.Position - sun.Position);
            shader.Set("offsetToShadow", eyeToSun * sun.OffsetToClip);
            shader.Set("shadowTexels", (float)picture.ShadowMapSize);
            shader.Set("shadowTexelWidth", sun.PixelWidthAt(0));
        }
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    /// <summary>
    /// Squaring approximates the step from display colours to linear light: 0.5 becomes 0.25.
    /// </summary>
    private static Vector3 Linear(Color color) => Rgb(color * color);
}
