/*
 * Builds the two covers under one shared canvas and hands each to the component that will own it
 * as its View. The veil is a translucent tint with a small glass box; the curtain is a sky
 * gradient with two cloud banks and the logo. Both end in AddProgress, so the beads and the
 * caption look the same in either. Nothing here shows or hides a view.
 */
using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;

namespace Trelk.Content.Screens;

/// <summary>The two views that cover a load. They outlive scenes, and their rules switch them on and off.</summary>
public static class LoadingViews
{
    private const int SortOrder = 200;
    /// <summary>
    /// Also the number of colours read from Palette.Rainbow, so it must not exceed the length of
    /// that list.
    /// </summary>
    private const int Beads = 5;

    public static void Build(SceneObject parent)
    {
        var canvas = parent.AddRect("LoadingCanvas").AsScreen(SortOrder);
        parent.Add(new AddressableLoadingScreen { View = AddVeil(canvas) });
        parent.Add(new SceneLoadingUI { View = AddCurtain(canvas) });
    }

    /// <summary>Often up for only a moment, so it leaves the scene in sight.</summary>
    private static SceneObject AddVeil(SceneObject canvas)
    {
        var veil = canvas.AddRect("AssetLoadingView").Stretch().With(new Image { Color = Palette.Ink.WithAlpha(0.35f) });
        AddProgress(veil.AddRect("Progress").Sized(280, 132).WithImage(Surfaces.Glass));
        return veil;
    }

    private static SceneObject AddCurtain(SceneObject canvas)
    {
        var curtain = canvas.AddRect("SceneLoadingView").Stretch()
            .WithImage(Surfaces.Gradient(Color.Hex(0x2F86FF), Color.Hex(0xA5E4FF)));
        AddCloudBank(curtain, Color.Hex(0xD5F0FF), rise: 70, shift: 0.05f);
        AddCloudBank(curtain, Color.White, rise: 10, shift: 0);
        curtain.AddLogo(Anchor.Center, new(0, 100));
        AddProgress(curtain.AddRect("Progress").At(Anchor.Center, new(0, -80), new(280, 132)));
        return curtain;
    }

    /// <summary>
    /// Lays a flat strip along the bottom, rise units high, and strings discs along its upper edge.
    /// The bank added first lies behind, so the higher, bluish one has to come before the white
    /// one.
    /// </summary>
    private static void AddCloudBank(SceneObject curtain, Color color, float rise, float shift)
    {
        const int Puffs = 12;
        var disc = ShapeSprite.Rounded(color, Surfaces.Round);
        var bank = curtain.AddRect("Clouds").Dock(Anchor.Bottom, rise);
        bank.AddPicture(null).Color = color;
        for (var index = 0; index <= Puffs; index++)
        {
            // The loop includes both ends, which gives 13 puffs. With a shift of 0.05 they run
            // from -0.05 to 0.95 of the width, so the two banks don't line up.
            var place = new Vector2(((float)index / Puffs) - shift, 1);
            // Uneven but repeatable sizes: 180, 217, 184, 221 for the first four.
            var size = 180 + (index * 37 % 70);
            bank.AddRect("Puff").Between(place, place, -size / 2f).AddPicture(disc).RectTransform.AnchoredPosition = new(0, -30);
        }
    }

    private static void AddProgress(SceneObject progress)
    {
        for (var index = 0; index < Beads; index++)
        {
            // Beads / 2 is an integer division, giving 2, so the beads sit at -84, -42, 0, 42 and
            // 84. An even count would sit off centre.
            progress.AddRect("Bead").At(Anchor.Center, new((index - (Beads / 2)) * 42, 16), new(32))
                .With(new Sway(0.9f) { Offset = new(0, 20, 0), Hops = true, Lag = index / 9f, Clock = Clock.Real })
                .AddPicture(Surfaces.Slab(Palette.Rainbow[index], Surfaces.Round, lip: 3));
        }

        progress.AddRect("Caption").Dock(Anchor.Bottom, 44, margins: 14).AddText("UI/Loading", TextLook.Heading);
    }
}
