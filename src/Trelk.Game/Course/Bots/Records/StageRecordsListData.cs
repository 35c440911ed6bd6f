/*
 * Lists the record ids drawn from for a spawning bot.
 */
namespace Trelk.Game.Course.Bots.Records;

public sealed class StageRecordsListData
{
    /// <summary>
    /// If empty, that draw gives no record.
    /// </summary>
    public List<string> RecordsIds { get; init; } = [];
}
