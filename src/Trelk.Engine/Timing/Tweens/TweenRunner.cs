namespace Trelk.Engine.Timing.Tweens;

/// <summary>Runs tweens in the order in which they were made, so of two that write one value the newer shows.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Tweens still running; a sequence counts as one.</summary>
    public int Count => _tweens.Count(static tween => !HasLeft(tween));

    /// <summary>While a tween's completion callback runs: by how much its clock has passed its end.</summary>
    internal (Clock Clock, double Seconds) Leftover { get; set; }

    /// <summary>Kills the tweens of a target or owner. A transform's tweens have its scene object as their target.</summary>
    public void KillAll(ILifetime target)
    {
        for (var index = _tweens.Count - 1; index >= 0; index--)
        {
            if (_tweens[index].BelongsTo(target))
            {
                _tweens[index].Kill();
            }
        }
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Called once per frame and once per physics step.</summary>
    internal void Run()
    {
        // What is started during this pass waits for the next, so nothing can spin inside one frame.
        var count = _tweens.Count;
        for (var index = 0; index < count; index++)
        {
            var tween = _tweens[index];
            if (tween.Parent is null && (tween.Clock == Clock.Physics) == Time.InPhysicsStep)
            {
                tween.Advance();
            }
        }

        _tweens.RemoveAll(static tween => HasLeft(tween));
    }

    private static bool HasLeft(Tween tween) => tween.IsDone || tween.Parent is not null;
}
