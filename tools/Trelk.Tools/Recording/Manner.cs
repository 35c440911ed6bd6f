using Trelk.Game.Course.Bots.Records;
using Trelk.Tools.Autopilot.Following;

namespace Trelk.Tools.Recording;

/// <summary>How a person of some skill plays.</summary>
/// <param name="Weave">How far the heading swings to either side on the ground, in degrees.</param>
/// <param name="Fidget">The chance of shuffling from side to side in a pause.</param>
/// <param name="Cheer">The chance of a hop for joy at the end.</param>
internal sealed record Manner(Style Style, float Weave, float Fidget, float Cheer)
{
    /// <param name="care">From 0 to 1: how much of its sloppiness it gives up, for a stage that forgives none.</param>
    public static Manner Of(BotBehaviourType skill, float care, RandomSource random)
    {
        var slop = 1 - care;
        return skill switch
        {
            BotBehaviourType.Noob => new Manner(
                new Style
                {
                    Pace = float.Lerp(random.Range(0.62f, 0.78f), 1, care * care),
                    Stray = 0.7f * slop,
                    Overshoot = 0.7f * slop,
                    Hesitation = 1.3f,
                    Doubt = 0.55f,
                },
                Weave: 22 * slop, Fidget: 0.7f * slop, Cheer: 0.7f),
            BotBehaviourType.Normal => new Manner(
                new Style
                {
                    Pace = float.Lerp(random.Range(0.86f, 0.95f), 1, care),
                    Stray = 0.7f * slop,
                    Hesitation = 0.55f,
                    Doubt = 0.25f,
                },
                Weave: 10 * slop, Fidget: 0.25f * slop, Cheer: 0.3f),
            _ => new Manner(
                new Style { Stray = (0.2f * slop) + (0.2f * care), CornerCutting = 0.85f * slop },
                Weave: 2 * slop, Fidget: 0, Cheer: 0),
        };
    }
}
