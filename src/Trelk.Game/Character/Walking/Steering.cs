namespace Trelk.Game.Character.Walking;

/// <summary>Turns a stick's two axes into a direction in the world, at most 1 long.</summary>
public static class Steering
{
    public static Vector3 AlongWorld(Vector2 input) => new Vector3(input.X, 0, input.Y).ClampLength(1);

    /// <summary>Along the right and forward of <paramref name="view"/>, laid flat under <paramref name="up"/>.</summary>
    public static Vector3 AlongView(Vector2 input, Transform view, Vector3 up)
    {
        var right = view.Right.ProjectOnPlane(up).Normalized;
        var forward = view.Forward.ProjectOnPlane(up).Normalized;
        return ((right * input.X) + (forward * input.Y)).ClampLength(1);
    }
}
