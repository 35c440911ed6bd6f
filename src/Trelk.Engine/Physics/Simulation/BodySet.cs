/*
 * Holds the running bodies and takes them through the stages of a frame. BeginFrame takes back the
 * shown poses, then each step runs BeginStep, Drive and Follow. The solver steps between the last
 * two. Interpolate then shows blended poses until the next BeginFrame.
 */
namespace Trelk.Engine.Physics.Simulation;

/// <summary>The running bodies, ancestors first, since writing a body's world pose moves the bodies below it.</summary>
internal sealed class BodySet(Solver solver)
{
    private readonly List<BodyMotion> _bodies = [];
    private float _lastFrameTime;

    public int Count => _bodies.Count;

    public void Add(BodyMotion body)
    {
        body.SolverBody = solver.AddBody();
        // Makes the next Drive place the new solver body at the transform.
        body.Jump();
        body.MarkReshaped();
        _bodies.Add(body);
    }

    public void Remove(BodyMotion body)
    {
        // BeginFrame will no longer reach this body, so its blended pose must go now.
        body.Pose.Restore();
        solver.RemoveBody(body.SolverBody!);
        body.SolverBody = null;
        _bodies.Remove(body);
    }

    public void BeginFrame()
    {
        // Restoring a parent shifts the bodies below it, so all are restored before any is read.
        _bodies.ForEach(static body => body.Pose.Restore());
        foreach (var body in _bodies)
        {
            body.NoticeFrameMoves(_lastFrameTime);
        }

        _lastFrameTime = Time.Delta;
    }

    public void BeginStep()
    {
        foreach (var body in _bodies)
        {
            body.NoticeMoves();
            // Blending starts from the pose before this step.
            body.Pose.Settle(PoseParts.Both);
        }
    }

    public void Drive(Vector3 gravity)
    {
        SortByDepth();
        foreach (var body in _bodies)
        {
            body.Drive(gravity);
        }
    }

    public void Follow() => _bodies.ForEach(static body => body.Follow());

    public void Interpolate()
    {
        _bodies.ForEach(static body => body.NoticeMoves());
        var blend = Time.Interpolation;
        foreach (var body in _bodies)
        {
            body.Pose.Show(blend);
        }
    }

    // An insertion sort: it is stable, and the list is nearly always in order already.
    private void SortByDepth()
    {
        for (var next = 1; next < _bodies.Count; next++)
        {
            // Depths 0, 2, 1 take one swap; equal depths keep their order.
            for (var index = next; index > 0 && _bodies[index - 1].Depth > _bodies[index].Depth; index--)
            {
                (_bodies[index - 1], _bodies[index]) = (_bodies[index], _bodies[index - 1]);
            }
        }
    }
}
