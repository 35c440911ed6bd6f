/*
 * Begin fills a table of offsets from the resting position, and Show eases from each to the next.
 */
namespace Trelk.Engine.Timing.Tweens;

/// <summary>Jolts a transform about the place where it stood, ever more weakly, and leaves it there.</summary>
internal sealed class ShakeTween(Transform transform, float seconds, float strength, int joltsPerSecond, float randomness)
    : Tween(transform.SceneObject)
{
    /// <summary>
    /// At least two jolts, so the divisor jolts - 1 below is never zero; the first and last entries
    /// stay zero.
    /// </summary>
    private readonly Vector3[] _offsets = new Vector3[Math.Max((int)(seconds * joltsPerSecond), 2) + 1];
    private Vector3 _rest;

    private protected override double PassLength => seconds;

    private protected override void Begin()
    {
        _rest = transform.LocalPosition;
        var random = GameHost.Current.EffectsRandom;
        var direction = random.OnUnitSphere();
        var jolts = _offsets.Length - 1;
        for (var jolt = 1; jolt < jolts; jolt++)
        {
            // With 10 jolts the strength falls from 9/9 at the first to 1/9 at the ninth.
            _offsets[jolt] = direction * strength * (jolts - jolt) / (jolts - 1);
            direction = Quaternion.AngleAxis(random.Range(0, randomness), random.OnUnitSphere()).Rotate(-direction);
        }
    }

    private protected override void Show(double time)
    {
        var jolts = _offsets.Length - 1;
        var place = time >= seconds ? jolts : (float)(time / seconds) * jolts;
        // At the end place equals jolts; the cap keeps jolt + 1 in range and the share becomes 1.
        var jolt = Math.Min((int)place, jolts - 1);
        transform.LocalPosition = _rest + Vector3.Lerp(_offsets[jolt], _offsets[jolt + 1], Ease.At(place - jolt));
    }
}
