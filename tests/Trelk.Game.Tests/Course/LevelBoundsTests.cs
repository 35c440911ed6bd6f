/*
 * Checks, in an otherwise empty scene, that LevelBounds puts markers on the ground at two opposite
 * corners of the active meshes below it.
 */
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Levels;

namespace Trelk.Game.Tests.Course;

public sealed class LevelBoundsTests : GameTest
{
    private readonly Scene _scene;

    public LevelBoundsTests()
    {
        StartInMenu();
        _scene = Host.Scenes.LoadNow(new("Empty", _ => { }));
    }

    [Fact]
    public void AMarkerGoesOnTheGroundAtEachCornerOfWhatIsShownAndNoneWithoutATemplateOrAnythingShown()
    {
        var marker = new Template("Marker", _ => { });
        var level = _scene.Add("Level", new Vector3(0, 5, 0));
        var bounds = level.Add(new LevelBounds { spawnPointTemplate = marker });
        // The cubes reach 0.5 from their centres, so the two shown span x from -4.5 to 6.5 and z
        // from -2.5 to 10.5. The inactive one at 50 would widen that if it counted.
        foreach (var (place, isActive) in ((Vector3, bool)[])[(new(-4, 2, 10), true), (new(6, -3, -2), true), (new(50, 0, 50), false)])
        {
            var part = level.AddChild("Part", place);
            part.Add(new MeshRenderer(Shapes.Cube, new Material()));
            part.SetActive(isActive);
        }

        _scene.Add("Bare").Add(new LevelBounds());
        var empty = _scene.Add("Empty").Add(new LevelBounds { spawnPointTemplate = marker });
        Game.RunFrames(1);

        var corners = bounds.SceneObject.Children.Where(child => child.Name == "Marker").Select(child => child.Transform.Position);
        Assert.Equal([new(-4.5f, 0, -2.5f), new(6.5f, 0, 10.5f)], corners);
        Assert.Empty(empty.SceneObject.Children);
        // Just the bounds without a template complains; the one with nothing shown makes no
        // markers and stays silent.
        Assert.Equal(["Spawn point prefab is not assigned. (LevelBounds on Bare)"], TakeErrors());
    }
}
