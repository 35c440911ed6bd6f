/*
 * Makes one card for a location and puts it into a grid: Add wraps Build in a template, creates
 * the card from it, and then passes the location to its LevelPreviewView. Build only assembles the
 * parts, leaving picture and name empty for the view.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Cards;
using Trelk.Content.Screens.Kit;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Levels;

namespace Trelk.Content.Screens.Menu;

/// <summary>One big button: the picture of a place over its name. The picture grows with the card.</summary>
public static class LocationCard
{

    /// <summary>
    /// Used by HeightFor as well as by the margins in Build; if the two disagree, the picture loses
    /// its proportions.
    /// </summary>
    private const float Frame = 7;
    private const float NameHeight = 42;

    /// <summary>The height at which the picture keeps its shape.</summary>
    public static float HeightFor(float width) =>
        ((width - (2 * Frame)) * CardPictures.Height / CardPictures.Width) + Frame + NameHeight + ButtonLook.Lip;

    public static string NameOf(LocationId location) => $"{location}Card";

    /// <summary>
    /// The colour is captured by the build callback, so each call makes a template of its own.
    /// Initialize comes last because it needs the view that Build adds.
    /// </summary>
    public static void Add(SceneObject grid, SceneData location, Color color) =>
        Template.ForRect(NameOf(location.LocationId), card => Build(card, color)).Create(grid)
            .Require<LevelPreviewView>().Initialize(location);

    private static void Build(SceneObject card, Color color)
    {
        var face = card.AsButton(new Tone(color)).Face;
        var picture = face.AddRect("Picture").Stretch(new Margins(Frame, Frame, Frame, NameHeight));
        var name = face.AddRect("Name").Dock(Anchor.Bottom, NameHeight - 6, new Margins(12, 0, 12, 4));
        // The initialisers run from top to bottom, so AddAnimatedButton has run before the
        // settings are looked up. Keep that order.
        card.Add(new LevelPreviewView
        {
            previewImage = picture.AddPicture(null),
            nameLabel = name.AddLabel(TextLook.Heading with { Size = 28 }),
            button = card.AddAnimatedButton(),
            animatedButtonSettings = card.Require<AnimatedButtonSettings>(),
        });
        // Fractions of the picture, so that the mark scales with it.
        var play = picture.AddRect("Play").Between(new(0.76f, 0.04f), new(0.975f, 0.38f));
        play.AddPicture(Surfaces.Slab(Palette.Green, Surfaces.Round, lip: 4));
        play.AddRect("Icon").Between(new(0.25f, 0.25f), new(0.81f, 0.81f)).AddPicture(Icon.Play);
    }
}
