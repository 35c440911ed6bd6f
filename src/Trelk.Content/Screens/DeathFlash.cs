using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Character.Effects;

namespace Trelk.Content.Screens;

/// <summary>A soft red glow round the edge of the screen, under the HUD.</summary>
public static class DeathFlash
{
    private const int Texels = 96;
    private const int SortOrder = -10;

    private static readonly Texture Vignette = new PixelTexture("Vignette", Texels, Texels).Paint(GlowAt);

    public static void AddDeathFlash(this Scene scene) => scene.AddScreen(nameof(DeathFlash), SortOrder)
        .AddRect("Vignette")
        .Stretch()
        .With(new RawImage { Texture = Vignette, Color = Palette.Red.WithAlpha(0), IsRaycastTarget = false })
        .With(new BloodOverlay());

    private static Color GlowAt(int x, int y)
    {
        var fromMiddle = ((new Vector2(x + 0.5f, y + 0.5f) * 2 / Texels) - Vector2.One).Length();
        var edge = Scalar.InverseLerp(0.4f, 1.4f, fromMiddle);
        return Color.White.WithAlpha(0.85f * edge * edge * (3 - (2 * edge)));
    }
}
