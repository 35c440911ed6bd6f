/*
 * Tests the components that change how surfaces look, and the flying camera, in a scene that
 * starts empty. Each test adds parts and components to that scene, runs frames so that the
 * components act, then compares the renderers' materials with the ones it passed in. Whether a
 * material is the same object or a copy matters as much as its values, because a shared material
 * must not change under other parts.
 */
using Trelk.Engine.Input;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.LevelEditor;
using Trelk.Game.Course.Surfaces;

namespace Trelk.Game.Tests.Course;

public sealed class SurfaceTests : GameTest
{
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Filled by LoadEmptyScene in the constructor and replaced on each later call, so parts are
    /// added to the latest scene.
    /// </summary>
    private Scene _scene = null!;

    public SurfaceTests()
    {
        StartInMenu();
        LoadEmptyScene();
    }

    [Fact]
    public void Tilers_share_a_material_by_scale_until_the_scene_ends()
    {
        var source = new Material(Blue);
        var (first, twin, wider) = (Tiled(2), Tiled(2), Tiled(3));
        wider.Materials = [source, source, source];
        Game.RunFrames(1);

        Assert.Same(first.Material, twin.Material);
        // Of three equal slots only the middle one gets a tiled copy; the outer two keep the
        // source itself.
        Assert.Equal([true, false, true], wider.Materials.Select(coat => coat == source));
        Assert.Equal(new Vector4(3, 1, 1, 0), wider.Materials[1].GetVector("_ObjectScale"));

        LoadEmptyScene();
        var later = Tiled(2);
        Game.RunFrames(1);
        // Source and scale match the first tiler's, so only the change of scene can account for a
        // different material.
        Assert.NotSame(first.Material, later.Material);

        MeshRenderer Tiled(float width)
        {
            var part = Part(source);
            part.Transform.LocalScale = new Vector3(width, 1, 1);
            part.SceneObject.Add(new TextureTiler { material = source });
            return part;
        }
    }

    [Fact]
    public void Each_face_of_a_block_tiles_by_its_own_two_axes()
    {
        var shared = new Material();
        MeshRenderer[] faces = [Part(shared), Part(shared), Part(shared)];
        var block = _scene.Add("Block", new Transform { LocalScale = new Vector3(2, 3, 4) });
        block.Add(new CubeTextureTiler { top = faces[0].SceneObject, left = faces[1].SceneObject, back = faces[2].SceneObject });
        Game.RunFrames(1);

        // With a scale of (2, 3, 4) the top takes X and Z, the left side Z and Y, and the back X
        // and Y.
        Assert.Equal([new(2, 4), new(4, 3), new(2, 3)], faces.Select(face => face.Material.GetVector("_Vector2").AsVector2()));
    }

    [Fact]
    public void A_stopped_pulse_gets_its_alpha_back_and_does_not_start_late()
    {
        var part = Part(new Material(Blue));
        var pulse = part.SceneObject.Add(new MaterialTransparencyAnimator { Loop = new() { startDelay = 0.5f } });
        Game.RunSeconds(1.5f);
        // After the 0.5 s delay the pulse has run for one second, which brings alpha from 1 down
        // to about 0.5.
        Assert.Equal(0.5f, part.Material.Color.A, 0.02f);

        pulse.Enabled = false;
        // Switched on and off with no frame between, the pulse is stopped while its delay is still
        // pending. The 1.5 s that follow outlast that delay, so a start left over would show in
        // the alpha.
        pulse.Enabled = true;
        pulse.Enabled = false;
        Game.RunSeconds(1.5f);
        Assert.Equal(1, part.Material.Color.A);
        // Only alpha is put back: red was 0 in the blue material and stays near 1.
        Assert.Equal(1, part.Material.Color.R, 0.02f);
    }

    [Fact]
    public void A_scrolling_texture_leaves_the_shared_material_alone()
    {
        var shared = new Material { Offset = new Vector2(0.25f, 0) };
        var part = Part(shared);
        part.SceneObject.Add(new ScrollingTexture());
        Game.RunSeconds(2);

        // Two seconds add 0.2 to Y, and the starting X of 0.25 is kept.
        Assert.True(Vector2.Distance(new Vector2(0.25f, 0.2f), part.Material.Offset) < 0.01f);
        Assert.Equal(0, shared.Offset.Y);
    }

    [Fact]
    public void The_optimizer_merges_listed_materials_by_colour()
    {
        // The last blue equals the first two in colour but is not listed below, so its part must
        // keep the very same material.
        Material[] materials = [new(Blue), new(Blue), new(Color.Black), new(Blue)];
        var root = _scene.Add("Root");
        var parts = materials.Select(material => root.AddChild("Part").Add(new MeshRenderer(Shapes.Cube, material))).ToList();
        root.Add(new MaterialOptimizer
        {
            targetTransform = root.Transform,
            universalMaterial = new Material(),
            materialsToReplace = [.. materials[..3]],
        });
        Game.RunFrames(1);

        Assert.Same(parts[0].Material, parts[1].Material);
        Assert.Equal(Color.Black, parts[2].Material.Color);
        Assert.Same(materials[3], parts[3].Material);
    }

    [Fact]
    public void Components_that_lack_their_subject_say_so()
    {
        var pulse = _scene.Add("Bare").Add(new MaterialTransparencyAnimator());
        _scene.Add("Aimless").Add(new MaterialOptimizer { universalMaterial = new Material() });
        Game.RunFrames(1);

        Assert.False(pulse.Enabled);
        Assert.Collection(
            TakeErrors(),
            error => Assert.StartsWith("[MaterialTransparencyAnimator] ", error, StringComparison.Ordinal),
            error => Assert.StartsWith("Target Transform is not assigned!", error, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_flying_camera_covers_the_same_way_at_any_frame_rate(float fps)
    {
        Game.Fps = fps;
        var camera = _scene.Add("Camera").Add(new FlyingCamera { moveSpeed = 18 });
        // The keys are never released, so they stay held for the whole second.
        Array.ForEach([Key.W, Key.E, Key.LeftShift], key => Host.Input.Feed(key, true));
        Game.RunSeconds(1);

        // With a speed of 18 and shift held, one second gives 6 on each of the two axes; the
        // tolerance absorbs what the frame length changes.
        Assert.True(Vector3.Distance(new Vector3(0, 6, 6), camera.Transform.Position) < 0.3f);
    }

    private void LoadEmptyScene() => _scene = Host.Scenes.LoadNow(new("Empty", _ => { }));

    private MeshRenderer Part(Material material) => _scene.Add("Part").Add(new MeshRenderer(Shapes.Cube, material));
}
