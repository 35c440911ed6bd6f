/*
 * Gives bot tests their records and bots. Run makes a record of straight running and Play spawns a
 * bot at its start and plays it. Records put in Shipped are packed into the host's files and
 * assets while its options are created, so they must be added before the host starts.
 */
using Trelk.Content.Characters;
using Trelk.Engine.Assets;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;

namespace Trelk.Game.Tests.Course.Bots;

public abstract class BotTest : CourseTest
{
    /// <summary>
    /// Input frames per second. Run cuts its frame count to a whole number: 20 metres at 8 metres a
    /// second give 62 frames, not 62.5, plus the one that stops.
    /// </summary>
    protected const float Frequency = 25;

    /// <summary>The only records that the game is shipped with.</summary>
    protected List<RecordData> Shipped { get; } = [];

    protected List<BotController> Bots => FindInPlay<BotController>();

    protected static Vector3 PositionOf(BotController bot) => bot.SceneObject.Require<RigidBody>().Position;

    /// <summary>Straight ahead at full speed, and then a stop.</summary>
    protected static RecordData Run(int stage, Vector3 start, float metres) => new()
    {
        Id = "run",
        StageId = stage,
        StartVector = start,
        Frequency = Frequency,
        Frames =
        [
            .. Enumerable.Repeat(
                new InputFrameData { Vector = Vector3.UnitY }, (int)(metres / PlayerTuning.MovementSpeed * Frequency)),
            default,
        ],
    };

    /// <summary>
    /// The bot is returned even if it refused the record, so check IsPlaying where that matters.
    /// </summary>
    protected BotController Play(RecordData record)
    {
        var bot = BotTemplate.Recorded.Create(record.StartVector, Quaternion.Identity).Require<BotController>();
        bot.PlayRecord(record);
        return bot;
    }

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        // The record's Id becomes its file name, so two shipped records with the same Id throw
        // here.
        var records = Shipped.ToDictionary(record => $"{RecordNames.FolderOf(2)}/{record.Id}{RecordWriter.Extension}");
        var files = new ShippedFiles(
            [.. options.ShippedFiles.List(""), .. records.Keys],
            path => records.TryGetValue(path, out var record) ? Packed(record) : options.ShippedFiles.Open(path));
        AssetCatalogue assets = [];
        RecordAssets.Publish(files, assets);
        return options with { ShippedFiles = files, Assets = assets };
    }

    private static MemoryStream Packed(RecordData record)
    {
        var file = new MemoryStream();
        RecordFile.Write(file, record);
        // Writing leaves the position at the end; without the rewind a reader would find nothing.
        file.Position = 0;
        return file;
    }
}
