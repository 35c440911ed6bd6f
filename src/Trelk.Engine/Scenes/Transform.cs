namespace Trelk.Engine.Scenes;

/// <summary>The pose of a scene object, relative to its parent and in the world.</summary>
public class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _scale;
    private int _version;
    private bool _isStale = true;

    /// <summary>Raised at the first change of the world pose since it was last read. A listener must only take note.</summary>
    internal event Action? Invalidated;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent => SceneObject.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of all scales up the hierarchy. Exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 Scale => Refreshed()._scale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed()._localToWorld;

    /// <summary>Changes whenever the world pose does: a cheap way to learn that an object has moved.</summary>
    public int Version => Refreshed()._version;

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 localDirection) => Rotation.Rotate(localDirection);

    public Vector3 InverseTransformDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Rotate(worldDirection);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.LookRotation(worldPoint - Position);

    /// <summary>Has the world pose of this object and its descendants worked out again when it is next read.</summary>
    protected internal void Invalidate()
    {
        // The descendants of a stale transform are stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Invalidated?.Invoke();
        foreach (var child in SceneObject.ChildSpan)
        {
            child.Transform.Invalidate();
        }
    }

    /// <summary>The object appeared, vanished or changed its place among its siblings, or one of its children left.</summary>
    internal virtual void OnHierarchyChanged()
    {
    }

    private void Change<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    private Transform Refreshed()
    {
        if (_isStale)
        {
            Refresh();
        }

        return this;
    }

    private void Refresh()
    {
        _rotation = _localRotation;
        _scale = _localScale;
        _localToWorld = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
        _localToWorld.Translation = LocalPosition;
        if (Parent?.Refreshed() is { } parent)
        {
            _localToWorld *= parent._localToWorld;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }

        _version++;
        _isStale = false;
    }
}
