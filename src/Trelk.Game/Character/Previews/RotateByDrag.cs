namespace Trelk.Game.Character.Previews;

/// <summary>Spins its object, except while the player holds it and turns it by hand.</summary>
public sealed class RotateByDrag : Component
{
    public const float DefaultMultiplier = -0.3f;

    /// <summary>Degrees per second about the object's own axes.</summary>
    public Vector3 constantRotateSpeed = new(0, 100, 0);
    public Vector3 currentConstantRotateSpeed;
    public float durationFadingRotating = 0.3f;

    /// <summary>Degrees per pixel.</summary>
    public float rotationMultiplier = DefaultMultiplier;

    private Tween? rotateTweener;

    public void StartDragging() => FadeSpinTo(Vector3.Zero).Finally(() => currentConstantRotateSpeed = Vector3.Zero);

    public void StopDragging() => FadeSpinTo(constantRotateSpeed);

    public void Rotate(Vector2 delta) => Transform.Rotate(Vector3.Up * delta.X * rotationMultiplier);

    protected override void OnStart() => currentConstantRotateSpeed = constantRotateSpeed;

    protected override void OnFrame() => Transform.Rotate(currentConstantRotateSpeed * Time.Delta);

    private Tween FadeSpinTo(Vector3 speed)
    {
        rotateTweener?.Kill();
        return rotateTweener = Tween
            .Value(this, () => currentConstantRotateSpeed, speed, durationFadingRotating, now => currentConstantRotateSpeed = now)
            .Eased(Ease.OutCubic);
    }
}
