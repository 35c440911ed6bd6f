namespace Trelk.Engine.Physics.Simulation;

/// <summary>
/// Keeps the index and the solver in line with the running colliders. Colliders report their own changes, so one that
/// stands still costs nothing.
/// </summary>
internal sealed class ColliderSet(SpatialIndex index, Solver solver)
{
    private readonly List<Volume> _forIndex = [];
    private readonly List<Volume> _forSolver = [];
    private int _lastId;

    /// <summary>The colliders that are part of a body.</summary>
    public List<Volume> OnBodies { get; } = [];

    public void Add(Volume volume)
    {
        index.Add(volume);
        volume.Id = volume.Id == 0 ? ++_lastId : volume.Id;
        volume.Set = this;
        volume.Collider.Transform.Invalidated += volume.MarkChanged;
        Enqueue(volume);
    }

    public void Remove(Volume volume)
    {
        // A collider whose shape could not be built was never added.
        if (volume.Set is null)
        {
            return;
        }

        volume.Collider.Transform.Invalidated -= volume.MarkChanged;
        volume.Set = null;
        index.Remove(volume);
        solver.Remove(volume);
        Attach(volume, null);
    }

    public void Enqueue(Volume volume)
    {
        if (!volume.AwaitsIndex)
        {
            volume.AwaitsIndex = true;
            _forIndex.Add(volume);
        }

        if (!volume.AwaitsSolver)
        {
            volume.AwaitsSolver = true;
            _forSolver.Add(volume);
        }
    }

    public void UpdateIndex()
    {
        foreach (var volume in _forIndex)
        {
            volume.AwaitsIndex = false;
            if (volume.Set is not null)
            {
                index.Update(volume);
            }
        }

        _forIndex.Clear();
    }

    public void UpdateSolver()
    {
        foreach (var volume in _forSolver)
        {
            volume.AwaitsSolver = false;
            if (volume.Set is not null)
            {
                Attach(volume, volume.Collider.AttachedBody);
                solver.Update(volume.Refreshed());
            }
        }

        _forSolver.Clear();
    }

    private void Attach(Volume volume, RigidBody? body)
    {
        if (volume.Body is null && body is not null)
        {
            OnBodies.Add(volume);
        }
        else if (volume.Body is not null && body is null)
        {
            OnBodies.Remove(volume);
        }

        volume.Body = body;
    }
}
