using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Character.Effects;

namespace Trelk.Content.Screens;

/// <summary>
/// A quick blink into the ink of the interface as the player is put back, under the HUD: darkest at the edges, and dim
/// enough in the middle to show on every course, the pink ones too. It is no red glow, which would read as a hit: red is
/// kept for what kills.
/// </summary>
public static class DeathFlash
{
    private const int Texels = 96;
    private const int SortOrder = -10;

    private static readonly Texture Vignette = new PixelTexture("Vignette", Texels, Texels).Paint(GlowAt);

    public static void AddDeathFlash(this Scene scene) => scene.AddScreen(nameof(DeathFlash), SortOrder)
        .AddRect("Vignette")
        .Stretch()
        .With(new RawImage { Texture = Vignette, Color = Palette.Ink.WithAlpha(0), IsRaycastTarget = false })
        .With(new BloodOverlay());

    private static Color GlowAt(int x, int y)
    {
        var fromMiddle = ((new Vector2(x + 0.5f, y + 0.5f) * 2 / Texels) - Vector2.One).Length();
        var edge = Scalar.InverseLerp(0.2f, 1.4f, fromMiddle);
        return Color.White.WithAlpha(0.45f + (0.5f * edge * edge * (3 - (2 * edge))));
    }
}
