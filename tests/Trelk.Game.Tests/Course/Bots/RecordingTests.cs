/*
 * Records bot runs for a two-stage course, then checks the same records against the course as
 * recorded and as changed. The records reach the check through the inherited Shipped list and the
 * course through Stages, so quitting the studio, changing a stage and calling Problems must follow
 * in that order.
 */
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pieces;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Checks;
using Trelk.Tools.Recording;

namespace Trelk.Game.Tests.Course.Bots;

public sealed class RecordingTests : BotTest
{
    [Fact]
    public void Fresh_records_pass_the_check_until_their_stage_changes()
    {
        Stages = [StagePlan.Ahead(Jumps.Hops()), StagePlan.Ahead(Rides.Ferry())];
        var studio = Studio.Open(StartInMenu(), LocationId.RainbowTrelk);
        Shipped.AddRange(new Recorder(studio).Record(studio.Stretches).Values.OfType<RecordData>());
        Shipped.ForEach(record => record.Id = RecordNames.IdOf(record, number: 1));
        Quit();

        Assert.All(Shipped, record => Assert.Equal(record.StageId == 1, record.StagePassType == StagePassType.Timed));
        Assert.True(Shipped[0].Frames.Length > Shipped[2].Frames.Length, "A noob is slower than a pro.");
        Assert.Empty(Problems());

        // Stage 0 is unchanged and loses its Noob record, while the path put before the ferry
        // makes stage 1's records out of date.
        Stages = [Stages[0], StagePlan.Ahead(Path(length: 12), Rides.Ferry())];
        Shipped.RemoveAt(0);
        Assert.Contains("Stage0 of RainbowTrelk has no Noob record", Problems());
        Assert.Contains("rnb_1_Pro_1 no longer arrives", Problems());
    }

    private string Problems()
    {
        var report = new Report();
        var options = CreateOptions();
        RecordCheck.Run(options with { Scenes = [.. options.Scenes.Where(scene => scene.BuildIndex <= 2)] }, report);
        return string.Join('\n', report.Problems);
    }
}
