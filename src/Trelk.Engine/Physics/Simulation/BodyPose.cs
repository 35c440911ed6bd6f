namespace Trelk.Engine.Physics.Simulation;

[Flags]
internal enum PoseParts
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Both = Position | Rotation,
}

/// <summary>
/// Lends a body's transform an interpolated pose between physics steps, and notices what game code writes to it.
/// Position and rotation are tracked apart, so that turning a body in a frame callback leaves its travel smooth.
/// </summary>
internal sealed class BodyPose(RigidBody body)
{
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _current;
    private (Vector3 Position, Quaternion Rotation) _trueLocal;
    private (Vector3 Position, Quaternion Rotation) _shownLocal;
    private PoseParts _shown;

    /// <summary>The true position.</summary>
    public Vector3 Position
    {
        get => ShowsPosition ? _current.Position : Transform.Position;
        set
        {
            _shown &= ~PoseParts.Position;
            Transform.Position = value;
        }
    }

    /// <summary>The true rotation.</summary>
    public Quaternion Rotation
    {
        get => ShowsRotation ? _current.Rotation : Transform.Rotation;
        set
        {
            _shown &= ~PoseParts.Rotation;
            Transform.Rotation = value;
        }
    }

    private Transform Transform => body.Transform;

    private bool ShowsPosition => (_shown & PoseParts.Position) != 0 && Transform.LocalPosition == _shownLocal.Position;

    private bool ShowsRotation => (_shown & PoseParts.Rotation) != 0 && Transform.LocalRotation == _shownLocal.Rotation;

    /// <summary>Takes the transform's pose as the true one, and tells which parts of it are new.</summary>
    public PoseParts Read()
    {
        var before = _current;
        _current = (Transform.Position, Transform.Rotation);
        return (before.Position == _current.Position ? PoseParts.None : PoseParts.Position)
            | (before.Rotation == _current.Rotation ? PoseParts.None : PoseParts.Rotation);
    }

    /// <summary>Starts the interpolation of some parts afresh from the true pose.</summary>
    public void Settle(PoseParts parts)
    {
        _previous.Position = (parts & PoseParts.Position) != 0 ? _current.Position : _previous.Position;
        _previous.Rotation = (parts & PoseParts.Rotation) != 0 ? _current.Rotation : _previous.Rotation;
    }

    public void Show(float blend)
    {
        _trueLocal = (Transform.LocalPosition, Transform.LocalRotation);
        if (_previous.Position != _current.Position)
        {
            Transform.Position = Vector3.Lerp(_previous.Position, _current.Position, blend);
            _shown |= PoseParts.Position;
        }

        if (_previous.Rotation != _current.Rotation)
        {
            Transform.Rotation = Quaternion.Slerp(_previous.Rotation, _current.Rotation, blend);
            _shown |= PoseParts.Rotation;
        }

        _shownLocal = (Transform.LocalPosition, Transform.LocalRotation);
    }

    /// <summary>Undoes <see cref="Show"/>, except for what game code has overwritten since.</summary>
    public void Restore()
    {
        if (ShowsPosition)
        {
            Transform.LocalPosition = _trueLocal.Position;
        }

        if (ShowsRotation)
        {
            Transform.LocalRotation = _trueLocal.Rotation;
        }

        _shown = PoseParts.None;
    }
}
