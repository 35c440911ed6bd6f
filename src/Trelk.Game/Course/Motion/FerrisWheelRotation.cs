namespace Trelk.Game.Course.Motion;

public sealed class FerrisWheelRotation : SteadyMotion
{
    /// <summary>Degrees per second about the object's own Z axis.</summary>
    public float rotationSpeed = 5;

    protected override void Advance() => Transform.Rotate(new Vector3(0, 0, rotationSpeed * Time.Delta));
}
