namespace Trelk.Engine.Timing.Tweens;

/// <summary>Tweens of a transform. They end with its scene object, and rotations take the shortest way.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            new PoseTween(transform, PoseTween.Part.Position, to, default, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            new PoseTween(transform, PoseTween.Part.LocalPosition, to, default, seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            new PoseTween(transform, PoseTween.Part.LocalRotation, default, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            new PoseTween(transform, PoseTween.Part.LocalScale, to, default, seconds);

        /// <summary>Shakes the local position, fading out, and ends where it began.</summary>
        /// <param name="strength">The reach of the first jolt.</param>
        /// <param name="randomness">Degrees by which a jolt may stray from the opposite of the last.</param>
        public Tween Shake(float seconds, float strength, int joltsPerSecond = 10, float randomness = 90) =>
            new ShakeTween(transform, seconds, strength, joltsPerSecond, randomness);

        public void KillTweens() => GameHost.Current.Tweens.KillAll(transform.SceneObject);
    }
}
