/*
 * Checks what reaches the painter and what a raycast hits, which should agree on order, clipping
 * and shape. The tests compare the strokes recorded by Paint with the results of Host.UI.Raycast
 * and RaycastAll at chosen points. The last test measures allocations instead, so it paints
 * through BlindPainter, which keeps nothing.
 */
using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.UI;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;
using Trelk.Engine.UI.Painting;
using Trelk.Engine.UI.Text;

namespace Trelk.Engine.Tests.UI;

public sealed class PaintingTests : UITest
{
    [Fact]
    public void Painting_and_raycasts_agree_on_the_order_of_canvases_and_siblings()
    {
        var mask = Root.AddRect("Mask").With(new ClipMask());
        // The mask is centred on the canvas with its corner at (590, 310), so this box lands at
        // (4, 0), well outside it. It is still painted and hit, because a canvas that overrides
        // sorting leaves the mask of its ancestors.
        AddBox("Lifted", -586, -310, parent: mask).With(new Canvas { OverridesSorting = true, SortOrder = 5 });
        AddBox("Child", 1, 0, parent: AddBox("First", 1, 0));
        AddBox("Second", 3, 0);
        var under = Scene.AddCanvas("Under", new Vector2(1280, 720), sortOrder: -1);
        AddBox("Back", 0, 0, parent: under);

        // Each box's x on the screen equals its place in the painting order, so the sorted numbers
        // prove the order. Raycasts list the same boxes from the top down.
        Assert.Equal([0, 1, 2, 3, 4], Paint().Select(stroke => stroke.Rect.Min.X));

        List<Graphic> hits = [];
        Host.UI.RaycastAll(new Vector2(50), hits);
        Assert.Equal(["Lifted", "Second", "Child", "First", "Back"], hits.Select(hit => hit.SceneObject.Name));
        // The list still holds the five earlier hits. Finding a single one afterwards shows that
        // the raycaster replaces the contents and looks at its own canvas only.
        under.Require<GraphicRaycaster>().RaycastAll(new Vector2(50), hits);
        Assert.Equal("Back", Assert.Single(hits).SceneObject.Name);
    }

    [Fact]
    public void Masks_and_groups_limit_what_is_painted_and_hit()
    {
        var group = Root.Add(new CanvasGroup { Alpha = 0.5f });
        var mask = Root.AddRect("Mask").At(Anchor.BottomLeft, default, new(100)).With(new ClipMask());
        AddBox("Half out", 50, 0, parent: mask).With(new CanvasGroup { Alpha = 0.5f });
        AddBox("Out", 200, 0, parent: mask);

        var stroke = Assert.Single(Paint());
        // Alphas of nested groups multiply: 0.5 × 0.5 = 0.25. The box wholly outside the mask
        // yields no stroke.
        Assert.Equal(0.25f, stroke.Placement.Tint.A);
        AssertRect(stroke.Placement.Clip, 0, 0, 100, 100);
        Assert.Null(Host.UI.Raycast(new Vector2(120, 50)));

        group.Alpha = 0;
        Assert.Empty(Paint());
        // A group that is fully transparent paints nothing but still catches the pointer; only
        // BlocksRaycasts lets it through.
        Assert.NotNull(Host.UI.Raycast(new Vector2(70, 50)));

        group.BlocksRaycasts = false;
        Assert.Null(Host.UI.Raycast(new Vector2(70, 50)));
    }

    [Fact]
    public void Turned_and_collapsed_rectangles_are_hit_where_they_are_seen()
    {
        var box = AddBox("Box", 100, 100).PivotAt(Anchor.Center);
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        // Turned by 45°, the box reaches 70.7 from its centre, up to y = 220.7, while its old
        // corner at (100, 100) is now empty.
        Assert.NotNull(Host.UI.Raycast(new Vector2(150, 215)));
        Assert.Null(Host.UI.Raycast(new Vector2(105, 105)));

        box.Transform.LocalScale = Vector3.Zero;
        Assert.Null(Host.UI.Raycast(new Vector2(150, 150)));
        Assert.Empty(Paint());
    }

    [Fact]
    public void Images_keep_their_aspect_slice_and_fill()
    {
        var texture = new PixelTexture("Wide", 40, 20);
        var image = AddBox("Image", 0, 0).Require<Image>();

        image.Sprite = new TextureSprite(texture);
        // A texture of 40 × 20 keeps its ratio of 2 to 1, so it is 50 high and centred in the box.
        AssertRect(Assert.Single(Paint()).Rect, 0, 25, 100, 50);

        image.Sprite = new TextureSprite(texture) { Border = new Margins(4, 2, 8, 5) };
        var slices = Paint();
        Assert.Equal(9, slices.Count);
        // The fifth slice is the middle. The borders take 4 + 8 of the width and 5 + 2 of the
        // height, the 5 lying at the bottom.
        AssertRect(slices[4].Rect, 4, 5, 88, 93);
        // The source is given in fractions of the texture: 4 / 40, 5 / 20, 28 / 40 and 13 / 20.
        AssertRect(slices[4].Source, 0.1f, 0.25f, 0.7f, 0.65f);

        image.FillAmount = 0.3f;
        AssertRect(Paint()[0].Placement.Clip, 0, 0, 30, 100);
        image.FillMethod = FillMethod.Vertical;
        AssertRect(Paint()[0].Placement.Clip, 0, 0, 100, 30);
        image.FillMethod = FillMethod.Radial;
        Assert.Equal(0.3f, Paint()[0].Placement.Sweep);
    }

    [Fact]
    public void A_busy_screen_makes_no_garbage()
    {
        var window = AddBox("Window", 0, 0, 300);
        var list = window.AddRect("List").Dock(Anchor.Top, 0).Column(fill: true).FitHeight();
        window.Add(new ScrollView(Axis.Vertical) { Content = list.RectTransform });
        var timer = list.AddRect("Row").Row().AddRect("Timer").FitWidth().Add(new Label());
        list.AddRect("Price").Add(new Label { Text = "Buy for <sprite index=FFFE> 5", Wraps = true });
        AddBox("Button", 0, 0, 400, list).Add<Button>();
        // Created outside Play, as its own allocation would otherwise count. The Paint helper is
        // no use here, since it makes a recorder and a list on each call.
        var painter = new BlindPainter();

        void Play()
        {
            for (var round = 0; round < 20; round++)
            {
                // A new number each round changes the text and its fitted width, so text and
                // layout work are part of the measurement.
                timer.SetNumber(round * 997);
                Press(50, 20);
                MoveTo(50, 60);
                Release();
                Click(50, 20);
                Host.UI.Paint(painter);
            }
        }

        Garbage.AssertNone(Play);
    }

    private sealed class BlindPainter : IPainter
    {
        public void DrawShape(in Placement placement, Rect rect, in ShapeStyle style)
        {
        }

        public void DrawTexture(in Placement placement, Rect rect, Texture texture, Rect source, float cornerRadius = 0)
        {
        }

        public void DrawText(in Placement placement, Vector2 origin, ReadOnlySpan<char> text, in TextStyle style)
        {
        }
    }
}
