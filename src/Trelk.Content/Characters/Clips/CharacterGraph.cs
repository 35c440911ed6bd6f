/*
 * Builds the one animation graph that characters share, from a list of states and a list of
 * transitions. Triggers are named after clips, and the transitions decide whether the current
 * state gives way at once, first plays a share of its clip, or does not react. Jumps, landings and
 * attacks play once and then move on by themselves.
 */
using Trelk.Content.Characters.Rig;
using Trelk.Engine.Animation;
using static Trelk.Content.Characters.Clips.Moves;

namespace Trelk.Content.Characters.Clips;

/// <summary>The states of every character, and the ways between them.</summary>
public static class CharacterGraph
{
    public static AnimatorGraph Shared { get; } = Build();

    private static AnimatorGraph Build()
    {
        AnimatorState[] states =
        [
            new(Idle), new(Running), new(Falling), new(Stunned), new(Skateboarding), new(Ride),
            new(Jumping, Loops: false), new(Landing, Loops: false), new(Attack, Loops: false),
            .. Dances.All.Select(dance => new AnimatorState(dance)),
        ];

        // A driver asks for Idle or Running in the very frame of a landing or an attack, so those two make triggers wait.
        string[] yielding = [.. states.Select(state => state.Name).Except([Landing.Name, Attack.Name])];
        // From a landing, Running waits for 0.25 of the clip but Idle for 0.8, so a runner gets
        // away sooner, while Jumping and Falling cut in at once. An attack lets Jumping in only
        // after 0.6.
        return new AnimatorGraph(Joints.Animated, states,
        [
            Into(Stunned, 0.2f),
            Into(Attack, 0.05f),
            Into(Skateboarding, 0.2f),
            Into(Ride, 0.2f),
            Into(Idle, 0.16f) with { From = yielding },
            Into(Running, 0.1f) with { From = yielding },
            Into(Jumping, 0.06f) with { From = [.. yielding, Landing.Name] },
            Into(Falling, 0.2f) with { From = [.. yielding, Landing.Name] },
            Into(Landing, 0.04f) with { From = yielding },
            Into(Idle, 0.12f) with { From = [Landing.Name, Attack.Name], ExitTime = 0.8f },
            Into(Running, 0.12f) with { From = [Landing.Name], ExitTime = 0.25f },
            Into(Running, 0.12f) with { From = [Attack.Name], ExitTime = 0.7f },
            Into(Jumping, 0.1f) with { From = [Attack.Name], ExitTime = 0.6f },
            Transition.AtEnd(Jumping.Name, Falling.Name) with { BlendSeconds = 0.25f },
            Transition.AtEnd(Landing.Name, Idle.Name),
            Transition.AtEnd(Attack.Name, Idle.Name),
        ]);
    }

    /// <summary>
    /// The clip's name is both the trigger and the state that it leads to.
    /// </summary>
    private static Transition Into(Clip clip, float blendSeconds) =>
        Transition.OnTrigger(clip.Name) with { BlendSeconds = blendSeconds };
}
