/*
 * Runs a playthrough over the given pieces and fails unless it ends in a win with no deaths and no
 * errors. The shorter overload supplies the on-foot player and calls the other, which takes the
 * game's own options and swaps the build of one scene for its own. When that scene is built, the
 * local Build lays the location's frame and then the pieces.
 */
using Trelk.Content;
using Trelk.Content.Characters;
using Trelk.Content.Courses;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.Course;

/// <summary>Has the autopilot play a course of the given pieces alone, in place of the first course, from its menu card.</summary>
internal static class PieceCrossing
{
    /// <summary>
    /// The scene that is replaced and the location that is played must be the same, so both come
    /// from this constant.
    /// </summary>
    private const LocationId Location = LocationId.RainbowTrelk;

    public static void AssertCrossedWithoutDying(CourseTheme theme, params Piece[] pieces) =>
        AssertCrossedWithoutDying(PlayerTemplate.OnFoot, theme, pieces);

    /// <param name="player">How the player gets about.</param>
    public static void AssertCrossedWithoutDying(Template player, CourseTheme theme, params Piece[] pieces)
    {
        // What the playthrough complains of becomes the message of a failed assertion.
        using var complaints = new StringWriter();
        var game = TrelkGame.CreateOptions();
        var report = new Playthrough(Location, new PlayOptions(), complaints).Run(game with
        {
            Scenes = [.. game.Scenes.Select(scene => scene.Name == $"{Location}" ? scene with { Build = Build } : scene)],
        });

        Assert.True(report is { Outcome: Outcome.Win, Deaths: 0, Errors: 0 }, complaints.ToString());

        void Build(Scene scene)
        {
            new LocationFrame("pieces", Atmosphere.Day, CourseMusic.Loop) { Player = player }.Build(scene);
            scene.AddCourse(theme, StagePlan.Ahead(pieces));
        }
    }
}
