/*
 * Build lays out the popup: a header with message and coins, and below it a scrolling grid that is
 * handed to LocationsOfferPopup as the container for its cards. OnStart then counts the grid's
 * children, picks the number of columns and sizes the window around them. It does so once, so the
 * cards must be in the grid by then.
 */
using Trelk.Content.Screens.Kit;
using Trelk.Engine.UI.Layout;
using Trelk.Game.Economy.Locations;

namespace Trelk.Content.Screens.Locations;

/// <summary>The window of the offer, which takes the size of its cards. More than two rows of them scroll.</summary>
public sealed class LocationsOfferScreen(RectTransform window, GridLayout grid) : Component
{
    private const int MostColumns = 4;
    private const int MostRows = 2;
    private const float CardWidth = 232;
    private const float HeaderHeight = 60;
    private const float NarrowestWindow = 700;

    // Room for the cards to pulse in.
    private const float Gap = 22;
    private const float Padding = 16;

    /// <summary>
    /// What the window needs around the grid, header included: 64 across and 160 down.
    /// </summary>
    private static readonly Vector2 Border = new(64, 100 + HeaderHeight);

    /// <summary>
    /// The height of 400 given to the frame is provisional; OnStart replaces it.
    /// </summary>
    public static void Build(SceneObject root)
    {
        var frame = PopupFrame.Build(root, new(NarrowestWindow, 400), "Popups/LocationsOffer/Title");
        var header = frame.Body.AddRect("Header").Dock(Anchor.Top, HeaderHeight - 8);
        header.AddRect("Message").Stretch(new Margins(Left: 8, Right: 220))
            .AddText("Popups/LocationsOffer/Message", TextLook.Body with { Alignment = Anchor.Left });
        header.AddRect("OfferCoins").At(Anchor.Right, default, new(190, 52)).AsPanelCoinCounter();

        var cards = frame.Body.AddRect("Offers").Stretch(new Margins(Top: HeaderHeight)).WithImage(Surfaces.Well).AddScrollList();
        var grid = cards.Add(new GridLayout
        {
            CellSize = new(CardWidth, LocationCard.HeightFor(CardWidth)),
            Spacing = Gap,
            Padding = Padding,
            Alignment = Anchor.Top,
        });
        root.With(new LocationsOfferScreen(frame.Window.RectTransform, grid)).Add(new LocationsOfferPopup
        {
            locationsContainer = cards.Transform,
            closeButton = frame.AddCloseButton("CloseOfferButton").AddBaseButton(),
        });
    }

    protected override void OnStart()
    {
        // At least one, since an empty grid would give zero rows and a division by zero below.
        var count = Math.Max(1, grid.SceneObject.Children.Count);
        // Both divisions round up. Five cards need two rows and are then spread over three
        // columns, rather than four above one.
        var rows = (count + MostColumns - 1) / MostColumns;
        grid.Columns = (count + rows - 1) / rows;

        // Each cell is counted with a gap, and the surplus last gap comes off in the next line.
        // Three columns give 3 * 254 - 22 = 740, plus padding and border 836; a single card falls
        // back to the narrowest window.
        var cells = (grid.CellSize + new Vector2(Gap)) * new Vector2(grid.Columns, Math.Min(rows, MostRows));
        window.Size = Vector2.Max(Border + grid.Padding.Total + cells - new Vector2(Gap), new Vector2(NarrowestWindow, 0));
    }
}
