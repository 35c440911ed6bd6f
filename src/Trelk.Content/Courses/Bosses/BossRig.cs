using Trelk.Engine.Animation;

namespace Trelk.Content.Courses.Bosses;

/// <summary>What every boss's animator shares: it idles, attacks once at each trigger, and dies at its trigger.</summary>
internal static class BossRig
{
    public const string Body = "Body";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";

    /// <summary>The bones of a boss on two legs.</summary>
    public static IReadOnlyList<string> Humanoid { get; } = [Body, Chest, Head, LeftArm, RightArm];

    /// <param name="joints">The names of the objects that the clips move.</param>
    public static AnimatorGraph Graph(IEnumerable<string> joints, Clip idle, Clip attack, Clip death) => new(
        joints,
        [new(idle), new(attack, Loops: false), new(death, Loops: false)],
        [
            Transition.OnTrigger(death.Name) with { BlendSeconds = 0.1f },
            Transition.OnTrigger(attack.Name) with { BlendSeconds = 0.08f },
            Transition.AtEnd(attack.Name, idle.Name),
        ]);
}
