/*
 * Puts the bicycle course together in an order that matters: first the frame, because AddCourse
 * expects a scene that has one, then the course, and last the scenery, which is placed by the
 * checkpoints that AddCourse returns.
 */
using Trelk.Content.Cards;
using Trelk.Content.Characters.Bike;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.Countryside;

/// <summary>The bicycle course: dirt tracks through sunny fields, with ramps, bends, ditches and banked turns.</summary>
public static class BikeLevelFirst
{
    public const string LevelName = "bike_level_first";

    public static Viewpoint CardView { get; } = new(From: new(-8, 6, -12), Towards: new(1, 0.5f, 14), FieldOfView: 46);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, CountryScenery.Sky, CourseMusic.Loop) { Player = BikePlayer.Template }.Build(scene);
        var checkpoints = scene.AddCourse(new CountryTheme(), CountryStages.All);
        CountryScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
