namespace Trelk.Game.Character.Cameras;

/// <summary>An authored pose, relative to a parent.</summary>
public sealed class CustomTransform
{
    public Vector3 position;

    /// <summary>Euler angles.</summary>
    public Vector3 rotation;

    public Vector3 scale = Vector3.One;

    public void ApplyTo(Transform transform)
    {
        transform.LocalPosition = position;
        transform.LocalEulerAngles = rotation;
        transform.LocalScale = scale;
    }
}
