/*
 * Checks what the renderer decides to draw, in which order and with which values, without looking
 * at pixels. Tests place boxes in front of a camera at the origin, and Draw hands back the list of
 * visible instances and their batches. Depths turns that list into z positions in drawing order,
 * so one comparison covers both what is drawn and when. Further tests cover screen coordinates,
 * render textures and blob shadows.
 */
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Engine.Tests.Rendering;

public sealed class DrawingTests : EngineTest
{
    private readonly Camera _camera;

    public DrawingTests() => _camera = Scene.Add("Camera").Add<Camera>();

    [Fact]
    public void Looking_along_z_has_x_on_the_right_and_rays_and_clip_space_agree_with_the_screen()
    {
        var screen = _camera.WorldToScreen(new Vector3(1, 1, 5));
        // The centre of the screen is at (640, 360), and a point up and to the right has larger
        // values on both axes. Z carries the depth.
        Assert.True(screen is { X: > 640, Y: > 360, Z: 5 });

        _camera.Transform.Position = new Vector3(3, 4, -2);
        _camera.Transform.EulerAngles = new Vector3(20, 70, 10);
        var (origin, direction) = _camera.ScreenToRay(new Vector2(960, 180));
        var point = origin + (direction * 9);
        // The matrix expects offsets from the camera and not world positions, hence the
        // subtraction.
        var clip = Vector4.Transform(point - origin, Draw().View.OffsetToClip);
        Assert.Equal(0, Vector2.Distance(new Vector2(960, 180), _camera.WorldToScreen(point).AsVector2()), 0.01);
        // The screen point lies 320 of 640 to the right of the centre and 180 of 360 below it,
        // which is (0.5, -0.5) in clip space after division by W.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f, -0.5f), clip.AsVector2() / clip.W), 0.001);
    }

    [Theory]
    [InlineData(0, 10, 1, true)]
    [InlineData(0, -10, 1, false)]
    [InlineData(20, 10, 1, false)]
    [InlineData(20, 10, 22, true)]
    [InlineData(0, 300, 10, false)]
    public void Only_what_reaches_into_the_view_and_out_of_the_fog_is_drawn(float x, float z, float width, bool isDrawn)
    {
        // The centre at x = 20 is out of view at depth 10, but a width of 22 brings the box's edge
        // in to x = 9. At 300, the fog hides it.
        AddBox(new Vector3(x, 0, z), new Material()).Size = new Vector3(width, 1, 1);
        Assert.Equal(isDrawn ? 1 : 0, Draw().Instances.Length);
    }

    [Fact]
    public void Moving_hiding_and_masking_take_parts_out_of_the_picture()
    {
        var boxes = Enumerable.Range(5, 5).Select(z => AddBox(Vector3.Forward * z, new Material())).ToList();
        // Drawing once before the changes makes sure that they also reach a renderer that has
        // already seen the boxes.
        Assert.Equal(5, Draw().Instances.Length);

        boxes[0].Enabled = false;
        boxes[4].SceneObject.SetActive(false);
        // Negating the position moves the box from depth 6 to behind the camera.
        boxes[1].Transform.Position *= -1;
        boxes[2].SceneObject.Layer = new Layer(9);
        _camera.CullingMask = LayerMask.All.Without(new Layer(9));
        Assert.Equal([8], Depths(Draw()));
    }

    [Fact]
    public void Colours_share_a_draw_call_far_boxes_lose_their_bevel_and_glass_comes_last_from_far_to_near()
    {
        AddBox(Vector3.Forward * 150, new Material());
        AddBox(Vector3.Forward * 6, new Material(Color.White.WithAlpha(0.5f)));
        AddBox(Vector3.Forward * 9, new Material(Color.Black) { Emission = 1 });
        AddBox(Vector3.Forward * 7, new Material { IsAdditive = true });
        AddBox(Vector3.Forward * 5, new Material());

        var list = Draw();
        // Near comes first among the opaque boxes, and far first among the transparent ones,
        // whatever the order of adding. The box at 150 is left out here and shows up below through
        // its simpler mesh.
        Assert.Equal([5, 9, 7, 6], Depths(list).Where(depth => depth != 150));
        // Two batches for three opaque boxes: black with emission and plain white share the first,
        // and the far box has the cube to itself.
        Assert.Equal([Shapes.Box, Shapes.Cube], list.Opaque.ToArray().Select(batch => batch.Surface.Mesh));
        Assert.Equal(1, list.Transparent.Length);
    }

    [Fact]
    public void Decals_of_one_texture_are_one_draw_call_before_other_transparent_surfaces()
    {
        Texture[] faces = [new PixelTexture("Smile", 1, 1), new PixelTexture("Wink", 1, 1)];
        AddBox(Vector3.Forward * 9, new Material(Color.White.WithAlpha(0.5f)));
        for (var depth = 4; depth < 8; depth++)
        {
            // Even depths get one texture and odd depths the other, so grouping by texture gives
            // 4, 6 and then 5, 7. The glass at 9 is the farthest but must still come last.
            AddBox(Vector3.Forward * depth, new Material { Texture = faces[depth % 2], UsesTextureAlpha = true, IsDecal = true });
        }

        Assert.Equal([4, 6, 5, 7, 9], Depths(Draw()));
    }

    [Fact]
    public void An_own_material_is_copied_once_and_its_named_properties_reach_the_picture()
    {
        var shared = new Material();
        var box = AddBox(Vector3.Forward * 5, shared);
        box.OwnMaterial().SetColor("_BaseColor", Color.Black);
        // This has to return the copy made by the first call; a fresh copy each time would lose
        // the colour set above.
        box.OwnMaterial().SetVector("_Vector2", new Vector4(2, 4, 0, 0));
        box.OwnMaterial().SetVector("_ObjectScale", new Vector4(2, 3, 4, 0));
        // Whole repeats make no difference to a repeating texture, so only 0.25 of the offset is
        // expected in the picture.
        box.OwnMaterial().SetTextureOffset("_MainTex", new Vector2(0, 1000.25f));

        var drawn = Draw().Instances[0];
        Assert.Equal(Color.Black.ToVector(), drawn.Color);
        Assert.Equal((new Vector4(2, 4, 0, 0.25f), new Vector4(2, 3, 4, 1)), (drawn.Uv, drawn.Repeats));
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void A_picture_taken_once_outlives_its_objects_and_is_drawn_once_before_the_screen()
    {
        var icon = new RenderTexture("Icon", 64, 64);
        var box = AddBox(Vector3.Forward * 5, new Material());
        Scene.Add("Icon camera").Add(new Camera { Target = icon, RendersOnce = true });
        // The box goes before any frame has run, yet the icon must still show it.
        box.SceneObject.Destroy();
        RunFrames(3);

        List<(RenderTexture?, int)> drawn = [];
        Host.Rendering.Draw(picture => drawn.Add((picture.Target, picture.Visible.Instances.Length)));
        Host.Rendering.Draw(picture => drawn.Add((picture.Target, picture.Visible.Instances.Length)));
        // The first call draws the icon and then the screen, which has no target. The second draws
        // the screen alone, because the icon is done.
        Assert.Equal([(icon, 1), (null, 0), (null, 0)], drawn);
    }

    [Fact]
    public void A_blob_shadow_lies_on_the_ground_stops_at_its_edge_and_is_gone_over_a_gap()
    {
        Scene.Add("Ground", new Vector3(0, -2.5f, 10)).Add(new BoxCollider { Size = new Vector3(4, 1, 4) });
        var jumper = Scene.Add("Jumper", new Vector3(1.8f, 0, 10));
        jumper.Add<BlobShadow>();
        RunFrames(1);

        var shadow = Assert.Single(Draw().Instances.ToArray());
        Assert.Equal(-2, shadow.WorldY.W, 0.05);
        // The centre plus half the width is the shadow's right edge. The ground ends at x = 2, so
        // the shadow must be cut off there although the jumper stands at 1.8.
        Assert.InRange(shadow.WorldX.W + (MathF.Abs(shadow.WorldX.X) / 2), 1.95, 2.01);

        jumper.Transform.Position += Vector3.Right;
        RunFrames(1);
        Assert.True(Draw().Instances.IsEmpty);
    }

    /// <summary>
    /// World z equals depth here only because the camera stays at the origin and looks along z.
    /// Each batch names a range of the shared instance array.
    /// </summary>
    private static float[] Depths(DrawList list) =>
    [
        .. list.Opaque.ToArray().Concat(list.Transparent.ToArray())
            .SelectMany(batch => list.Instances.Slice(batch.Start, batch.Count).ToArray())
            .Select(instance => instance.WorldZ.W),
    ];

    private MeshRenderer AddBox(Vector3 position, Material material) =>
        Scene.Add("Box", position).Add(new MeshRenderer(Shapes.Box, material));

    private DrawList Draw()
    {
        DrawList? list = null;
        // Each picture replaces the one before, so the list of the last one drawn is returned.
        // Without a camera to draw, the result could be null.
        Host.Rendering.Draw(picture => list = picture.Visible);
        return list!;
    }
}
