using Trelk.Content.Art;
using Trelk.Content.Configs;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Locations;
using Trelk.Content.Screens.Popups;
using Trelk.Content.Screens.ShopCards;
using Trelk.Engine.UI.Layout;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Screen;

namespace Trelk.Content.Screens.Store;

/// <summary>
/// The panel behind one section's cards. It keeps its width however few they are, so that it can reach the middle of the
/// screen, where its tab lights up.
/// </summary>
public sealed class ShopShelf(GridLayout grid) : Component
{
    private const float Width = 1130;
    private const float Height = 456;
    private const float Gap = 28;

    /// <summary>The places' cards when they take two rows.</summary>
    private static readonly Vector2 LocationSize = new(184, LocationCard.HeightFor(184));

    [Inject] private readonly ShopConfig _shopConfig = null!;

    private SceneObject? _soldOut;
    private int _ownChildren;

    public static Template Template { get; } = Template.ForRect("Shelf", shelf => shelf.Sized(Width, Height).Add(
        new ShopShelf(shelf.Add(new GridLayout
        {
            Rows = 1,
            CellSize = ShopCardTemplates.Size,
            Spacing = Gap,
            Padding = new Margins(30, 56, 30, 30),
            Alignment = Anchor.Center,
        }))));

    protected override void OnStart()
    {
        if (SceneObject.GetInParents<Shop>() is not { } shop
            || shop.Sections.FirstOrDefault(each => each.section == Transform) is not { } built)
        {
            return;
        }

        var section = _shopConfig.shopSections[built.id];
        var isDeals = section.name == ShopCatalogue.Deals;
        var cards = SceneObject.Children.Count;

        SceneObject.AddPicture(isDeals ? Surfaces.Slab(Color.Hex(0xFF8A2B), radius: 34, lip: 9, sheen: 0.35f) : Surfaces.Panel);
        AddSign(section, isDeals ? Tone.Danger : Tone.Plain);
        _soldOut = AddSoldOut(section);
        _ownChildren = SceneObject.Children.Count - cards;
        if (section.shopElementConfigs.Exists(card => card.shopElementType == ShopElementType.Location))
        {
            MakeRoomForLocations(cards);
        }
    }

    protected override void OnLateFrame() => _soldOut?.SetActive(SceneObject.Children.Count == _ownChildren);

    // In one row the places' cards are as tall as the other shelves' cards, or as wide as the row allows, so that a few
    // of them fill the shelf rather than sit small in the middle of it.
    private void MakeRoomForLocations(int count)
    {
        grid.Rows = count > 4 ? 2 : 1;
        if (grid.Rows == 1)
        {
            var rowWidth = Width - grid.Padding.Total.X - (Gap * (count - 1));
            var width = MathF.Min(LocationCard.WidthFor(ShopCardTemplates.Size.Y), rowWidth / Math.Max(count, 1));
            grid.CellSize = new Vector2(width, LocationCard.HeightFor(width));
            return;
        }

        grid.CellSize = LocationSize;
        var columns = (count + grid.Rows - 1) / grid.Rows;
        SceneObject.Sized(MathF.Max(Width, grid.Padding.Total.X + (columns * (LocationSize.X + Gap))), Height);
    }

    private void AddSign(ShopSectionConfig section, Tone tone)
    {
        var sign = SceneObject.AddRect("Sign").OutsideLayout().At(Anchor.Top, new(0, 28), new(380, 68));
        sign.AddPicture(Surfaces.Slab(tone.Color, radius: 22, lip: 6));
        sign.AddRect("Icon").At(Anchor.Left, new(-22, 4), new(84)).PivotAt(Anchor.Center).Rocking(degrees: 6, seconds: 1.3f)
            .AddPicture(section.icon);
        sign.AddRect("Title").Stretch(new Margins(66, 6, 40, 12)).AddText(section.localizationPath, TextLook.Title);
    }

    private SceneObject AddSoldOut(ShopSectionConfig section)
    {
        var note = SceneObject.AddRect("SoldOut").OutsideLayout().Stretch(new Margins(30, 56, 30, 36));
        note.AddPicture(Surfaces.Well);
        note.AddEmblem(section.icon, size: 160, top: 24);
        note.AddRect("Title").Dock(Anchor.Bottom, 64, new Margins(40, 0, 40, 88))
            .AddText("Shop/SoldOut", TextLook.Title with { Size = 50, Color = Palette.Yellow });
        note.AddRect("Hint").Dock(Anchor.Bottom, 64, new Margins(60, 0, 60, 22)).AddText("Shop/SoldOutHint", TextLook.Body);
        return note;
    }
}
