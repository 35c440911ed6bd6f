namespace Trelk.Engine.UI.Geometry;

/// <summary>A direction on the screen. Its number is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

public static class AxisExtensions
{
    extension(Vector2 vector)
    {
        public float Along(Axis axis) => vector[(int)axis];

        public Vector2 With(Axis axis, float value) => vector.WithElement((int)axis, value);
    }
}
