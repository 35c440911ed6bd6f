namespace Trelk.Game.Character.Cameras;

public enum UpdateType
{
    Frame,
    LateFrame,
    PhysicsStep,
}

public enum SmoothType
{
    Lerp,
    SmoothDamp,
}

/// <summary>Trails its target, at the offset that it was built with.</summary>
public sealed class SmoothPosition : Component
{
    /// <summary>The parent unless set.</summary>
    public Transform? target;

    public Vector3 currentPosition;

    /// <summary>
    /// Per second: at 60 frames a second each frame closes lerpSpeed / 60 of the gap, and any frame rate closes as much in
    /// the same time.
    /// </summary>
    public float lerpSpeed = 20;
    public float smoothDampTime = 0.02f;
    public bool extrapolatePosition;
    public UpdateType updateType;
    public SmoothType smoothType;

    private Vector3 localPositionOffset;
    private Vector3 refVelocity;

    protected override int Order => CameraOrder.Follow;

    private Vector3 TargetPosition => (target ?? Transform.Parent)?.Position ?? currentPosition;

    private Vector3 Offset => Transform.TransformDirection(localPositionOffset);

    /// <summary>Jumps to the target, as after a teleport.</summary>
    public void ResetCurrentPosition() => currentPosition = TargetPosition + Offset;

    protected override void OnCreate() => localPositionOffset = Transform.LocalPosition;

    protected override void OnEnable() => ResetCurrentPosition();

    protected override void OnFrame() => FollowIn(UpdateType.Frame);

    protected override void OnLateFrame() => FollowIn(UpdateType.LateFrame);

    protected override void OnPhysicsStep() => FollowIn(UpdateType.PhysicsStep);

    private void FollowIn(UpdateType pass)
    {
        if (pass != updateType)
        {
            return;
        }

        var (goal, offset) = (TargetPosition, Offset);
        if (extrapolatePosition)
        {
            goal += goal - (currentPosition - offset);
        }

        goal += offset;
        currentPosition = smoothType == SmoothType.Lerp
            ? Vector3.Lerp(currentPosition, goal, ReferenceFrame.Share(lerpSpeed, Time.Delta))
            : Damp(goal, smoothDampTime * Time.Delta);
        Transform.Position = currentPosition;
    }

    /// <summary>One step of a critically damped spring, solved exactly.</summary>
    private Vector3 Damp(Vector3 goal, float smoothingTime)
    {
        const float ShortestTime = 1e-4f;
        var rate = 2 / MathF.Max(smoothingTime, ShortestTime);
        var decay = MathF.Exp(-rate * Time.Delta);
        var gap = currentPosition - goal;
        var drift = (refVelocity + (gap * rate)) * Time.Delta;
        refVelocity = (refVelocity - (drift * rate)) * decay;
        return goal + ((gap + drift) * decay);
    }
}
