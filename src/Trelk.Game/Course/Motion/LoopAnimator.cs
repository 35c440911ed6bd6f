/*
 * Enabling stores the local pose and starts up to three tweens, for position, rotation and scale;
 * disabling kills them and restores the parts whose motion asks for it. Subclasses supply the
 * motions, the clock and the test of whether a motion plays. A tween runs a share from 0 to 1,
 * which Shift or Turn makes into an offset from the starting value.
 */
namespace Trelk.Game.Course.Motion;

/// <summary>Loops an object's position, rotation and scale while it is enabled.</summary>
public abstract class LoopAnimator : Component
{
    private Tween? _movementTween;
    private Tween? _rotationTween;
    private Tween? _scaleTween;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _initialScale;

    protected abstract (LoopMotion Position, LoopMotion Rotation, LoopMotion Scale) Loops { get; }

    protected abstract Clock Clock { get; }

    protected abstract bool Plays(LoopMotion loop);

    protected override void OnEnable()
    {
        // Kept in local space even when a loop runs in world space, so a reset puts the object
        // back relative to its parent.
        _initialPosition = Transform.LocalPosition;
        _initialRotation = Transform.LocalRotation;
        _initialScale = Transform.LocalScale;
        var (position, rotation, scale) = Loops;
        _movementTween = position.IsLocal
            ? Shift(position, () => Transform.LocalPosition, value => Transform.LocalPosition = value)
            : Shift(position, () => Transform.Position, value => Transform.Position = value);
        _rotationTween = rotation.IsLocal
            ? Turn(rotation, () => Transform.LocalEulerAngles, value => Transform.LocalRotation = value)
            : Turn(rotation, () => Transform.EulerAngles, value => Transform.Rotation = value);
        _scaleTween = Shift(scale, () => Transform.LocalScale, value => Transform.LocalScale = value);
    }

    protected override void OnDisable()
    {
        // Stopped before the reset, so that no tween writes over the restored pose.
        _movementTween?.Kill();
        _rotationTween?.Kill();
        _scaleTween?.Kill();
        var (position, rotation, scale) = Loops;
        Transform.LocalPosition = position.shouldReset ? _initialPosition : Transform.LocalPosition;
        Transform.LocalRotation = rotation.shouldReset ? _initialRotation : Transform.LocalRotation;
        Transform.LocalScale = scale.shouldReset ? _initialScale : Transform.LocalScale;
    }

    /// <summary>
    /// With a start of (1, 0, 0) and a vector of (0, 2, 0), a share of 0.5 writes (1, 1, 0).
    /// </summary>
    private Tween? Shift(LoopMotion loop, Func<Vector3> read, Action<Vector3> write) =>
        Play(loop, read, (start, share) => write(start + (loop.vector * share)));

    /// <summary>
    /// Both ends become orientations before they are blended; the angles themselves are not
    /// interpolated.
    /// </summary>
    private Tween? Turn(LoopMotion loop, Func<Vector3> read, Action<Quaternion> write) => Play(loop, read, (start, share) =>
        write(Quaternion.Normalize(Quaternion.Slerp(Quaternion.Euler(start), Quaternion.Euler(start + loop.vector), share))));

    private Tween? Play(LoopMotion loop, Func<Vector3> read, Action<Vector3, float> show)
    {
        // Read at the first update, which comes after the delay.
        Vector3? start = null;
        // The start is read once and then kept, so the motion does not build on its own output. A
        // motion that does not play gives null, which OnDisable skips.
        return !Plays(loop) ? null : Tween.Value(this, 0, 1, loop.speed, share => show(start ??= read(), share))
            .After(loop.startDelay)
            .Looped(loop.loops, loop.loopType)
            .Eased(loop.ease)
            .On(Clock);
    }
}
