using System.Globalization;
using Trelk.Engine.Assets;

namespace Trelk.Game.Course.Bots.Records;

/// <summary>Where records lie among the shipped files, and what their names tell.</summary>
public static class RecordNames
{
    public const string Folder = "FakeBotRecords";
    public const string LavaRunFolder = Folder + "/LavaRun";

    public static IReadOnlyList<BotBehaviourType> Classes { get; } =
        [BotBehaviourType.Noob, BotBehaviourType.Normal, BotBehaviourType.Pro];

    public static string IdOf(string path) => Path.GetFileNameWithoutExtension(path);

    public static string FolderOf(int sceneIndex) => $"{Folder}/{FakeMultiplayerUtils.SceneIndexToName(sceneIndex)}";

    /// <summary>Such as "rnb_12_Noob_1".</summary>
    public static string IdOf(RecordData record, int number) =>
        FormattableString.Invariant($"{Prefix(record.SceneIndex, record.StageId, record.BotBehaviourType)}{number}");

    /// <summary>The ids of the shipped records that begin on a stage. A class that has none is left out.</summary>
    public static Dictionary<BotBehaviourType, StageRecordsListData> OfStage(ShippedFiles files, int sceneIndex, int stageId)
    {
        var paths = files.List(FolderOf(sceneIndex), RecordWriter.Extension);
        Dictionary<BotBehaviourType, StageRecordsListData> lists = [];
        foreach (var skill in Classes)
        {
            var prefix = $"/{Prefix(sceneIndex, stageId, skill)}";
            if (paths.Where(path => path.Contains(prefix, StringComparison.Ordinal)).Select(IdOf).ToList() is [_, ..] ids)
            {
                lists[skill] = new StageRecordsListData { RecordsIds = ids };
            }
        }

        return lists;
    }

    /// <summary>The ids of the shipped climbs of a Lava Run level. A path that names no level is skipped.</summary>
    public static List<string> OfLavaRunLevel(ShippedFiles files, int levelIndex) =>
        [.. files.List(LavaRunFolder, RecordWriter.Extension).Where(path => LavaRunLevelOf(path) == levelIndex).Select(IdOf)];

    private static int? LavaRunLevelOf(string path) =>
        path.Split('_') is [_, var piece, ..] && int.TryParse(piece, CultureInfo.InvariantCulture, out var level) ? level : null;

    private static string Prefix(int sceneIndex, int stageId, BotBehaviourType skill) =>
        FormattableString.Invariant($"{FakeMultiplayerUtils.SceneIndexToName(sceneIndex)}_{stageId}_{skill}_");
}
