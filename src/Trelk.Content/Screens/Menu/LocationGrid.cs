/*
 * Build sets up a glass panel with a title and a scrolling grid, and gives the grid to
 * LevelSelectorPopulator as the container for its cards. Each late frame compares the size of the
 * area with the one last fitted, and Fit recalculates columns, cell size and panel size only when
 * it differs. A change in the number of cards alone does not cause a new fit.
 */
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Locations;
using Trelk.Engine.UI.Layout;
using Trelk.Game.UI.Levels;

namespace Trelk.Content.Screens.Menu;

/// <summary>
/// A card for each location, on a panel in the middle of its object. A few cards are shown large; many fill the room and scroll.
/// </summary>
public sealed class LocationGrid(RectTransform panel, GridLayout grid) : Component
{
    private const float NarrowestCard = 210;
    private const float WidestCard = 480;
    private const float Gap = 14;
    private const float Padding = 20;
    private const float TitleHeight = 58;

    /// <summary>
    /// Starts at zero, so the first real size always triggers a fit.
    /// </summary>
    private Vector2 _fittedRoom;

    public static void Build(SceneObject area)
    {
        var panel = area.AddRect("Panel").WithImage(Surfaces.Glass);
        panel.AddRect("Title").Dock(Anchor.Top, TitleHeight - 14, new Margins(Padding, 10, Padding))
            .AddText("Menu/ChooseLocation", TextLook.Heading);
        var cards = panel.AddRect("Cards").Stretch(new Margins(Top: TitleHeight)).AddScrollList();
        var grid = cards.Add(new GridLayout { Spacing = Gap, Padding = new Margins(Padding, Gap / 2, Padding, Padding) });
        area.Add(new LevelSelectorPopulator { locationCardTemplate = LocationCard.InMenu, container = cards.Transform });
        area.Add(new LocationGrid(panel.RectTransform, grid));
    }

    protected override void OnLateFrame()
    {
        if (SceneObject.RectTransform.Size is var room && room != _fittedRoom)
        {
            _fittedRoom = room;
            Fit(room);
        }
    }

    private void Fit(Vector2 room)
    {
        var count = grid.SceneObject.Children.Count;

        // Each cell is reckoned with the gap that follows it.
        var border = grid.Padding.Total + new Vector2(-Gap, TitleHeight - Gap);
        // The border is one gap short to make up for the gap counted after the last cell.
        var span = room.X - border.X;
        // Aims at a square arrangement, limited by how many of the narrowest cards fit. With a
        // span of 974 and seven cards, 4.3 would fit but the root asks for 3, so there are three
        // columns, three rows and cards about 311 wide. Without cards it is still one column,
        // which keeps the divisions valid.
        var columns = Math.Max(1, (int)MathF.Min(span / (NarrowestCard + Gap), MathF.Ceiling(MathF.Sqrt(count))));
        var rows = (count + columns - 1) / columns;
        var width = Math.Clamp((span / columns) - Gap, NarrowestCard, WidestCard);
        grid.Columns = columns;
        grid.CellSize = new Vector2(width, LocationCard.HeightFor(width));
        // The panel shrinks around a few cards but never outgrows the room; rows beyond that are
        // reached by scrolling.
        panel.Size = Vector2.Min(room, border + ((grid.CellSize + new Vector2(Gap)) * new Vector2(columns, rows)));
    }
}
