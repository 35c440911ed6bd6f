using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;
using Trelk.Tools.Autopilot.Pilots;

namespace Trelk.Tools.Play;

public enum Outcome
{
    Win,
    Lose,
    Timeout,
}

/// <summary>How the play of one location went.</summary>
/// <param name="Checkpoints">How many were reached.</param>
/// <param name="Bots">The most at once.</param>
/// <param name="LoadMs">From the click on the card until the loading view is gone.</param>
/// <param name="HiddenShare">The share of frames in which scenery stood between the camera and the player.</param>
/// <param name="StageDeaths">Deaths in each of the first stages, counted for the newcomer pilot.</param>
public sealed record PlayReport(
    string Location,
    Outcome Outcome,
    double GameSeconds,
    double WallSeconds,
    int Checkpoints,
    int Deaths,
    int Bots,
    int Errors,
    double LoadMs,
    double FrameMsMedian,
    double FrameMsP99,
    double AllocBytesPerFrame,
    int? DrawCalls,
    double? EmptyFrameMs,
    double? HiddenShare = null,
    int[]? StageDeaths = null)
{
    public bool Meets(Goal goal) => Errors == 0 && Outcome == (goal == Goal.Win ? Outcome.Win : Outcome.Lose);

    public string ToJson() => JsonConvert.SerializeObject(this, new JsonSerializerSettings
    {
        ContractResolver = new CamelCasePropertyNamesContractResolver(),
        Converters = [new StringEnumConverter(new CamelCaseNamingStrategy())],
        NullValueHandling = NullValueHandling.Ignore,
    });
}
