using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Following;

/// <summary>Finds the earliest start that gets through in rehearsal, with as much to spare as the stage allows.</summary>
internal static class Planner
{
    private const float SecondsBetweenStarts = 0.1f;
    private const int MostHops = 4;

    /// <summary>Room in metres, and how many seconds early or late the run may be, from careful to bold.</summary>
    private static readonly (float Margin, float Slack)[] Cautions = [(0.35f, 0.16f), (0.2f, 0.08f), (0.08f, 0.04f), (0, 0)];

    /// <summary>How long before it would be hit the body takes off.</summary>
    private static readonly float[] HopLeads = [0.36f, 0.22f];

    public static Plan? Find(Forecast forecast, IWalkingBody body, Steering steering, double now, float hesitation)
    {
        foreach (var (margin, slack) in Cautions)
        {
            foreach (var jumping in Jumping.Ways)
            {
                var waiting = new Rehearsal(forecast, body.Physique, body.State, steering, now, margin);
                var latest = now + hesitation + forecast.Route.Beat;
                for (var isSafe = waiting.Wait(hesitation); isSafe; isSafe = waiting.Wait(SecondsBetweenStarts))
                {
                    var dependsOnTime = false;
                    if (Complete(waiting, new Plan(waiting.Now, jumping, []), slack, ref dependsOnTime) is { } plan)
                    {
                        return plan;
                    }

                    if (!dependsOnTime || waiting.Now >= latest)
                    {
                        break;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Adds the hops that a plan needs, if any will save it.</summary>
    private static Plan? Complete(in Rehearsal start, Plan plan, float slack, ref bool dependsOnTime)
    {
        var run = start;
        var getsThrough = run.Run(plan);
        dependsOnTime |= run.DependsOnTime;
        if (getsThrough)
        {
            return !run.DependsOnTime || (GetsThrough(start, plan, slack) && GetsThrough(start, plan, -slack)) ? plan : null;
        }

        foreach (var lead in HopLeads)
        {
            var hop = run.Now - lead;
            if (run.WasSwept && plan.Hops.Length < MostHops && hop >= plan.Start && plan.Hops.All(earlier => hop > earlier + 0.8)
                && Complete(start, plan with { Hops = [.. plan.Hops, hop] }, slack, ref dependsOnTime) is { } completed)
            {
                return completed;
            }
        }

        return null;
    }

    // Hops go by the clock, so they are off by less than a body that has run for a while.
    private static bool GetsThrough(in Rehearsal start, Plan plan, float lateness) =>
        start.Shifted(lateness).Run(plan with { Hops = Array.ConvertAll(plan.Hops, hop => hop + (lateness / 2)) });
}
