using Trelk.Content.Courses.Routes;
using Trelk.Game.Course.Stages;

namespace Trelk.Content.Courses.Machinery;

/// <summary>Makes a stage's loop equal its beat, though most of what moves in it reports no loop of its own.</summary>
public sealed class Metronome : Component, IObstacleAnimateable
{
    /// <summary>The stage rejects a loop that rounding leaves just short of a multiple of a platform's.</summary>
    private const float Margin = 1.000004f;

    public float Timing => SceneObject.Require<Stage>().Timing;

    public float SecondsInLoop => SceneObject.Require<Route>().Beat * Margin;
}
