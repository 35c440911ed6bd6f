using Jitter2.LinearMath;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>Finds the triggers that bodies are in after a step, or passed right through during it.</summary>
internal sealed class TriggerFinder(SpatialIndex index, LayerMatrix layers)
{
    /// <summary>A shorter move in one step, in metres, is not swept: it can skip no more than a graze.</summary>
    private const float ShortestSweep = 0.05f;

    /// <summary>Adds the overlaps. One between two bodies may be added twice.</summary>
    public void Find(List<Volume> onBodies, List<Touch> found)
    {
        foreach (var volume in onBodies)
        {
            var travel = volume.Body!.Motion.Travel;
            var min = (Vector3)volume.Box.Min - Vector3.Max(travel, Vector3.Zero);
            var max = (Vector3)volume.Box.Max - Vector3.Min(travel, Vector3.Zero);
            foreach (Volume other in index.Near(min, max))
            {
                if ((volume.Collider.IsTrigger || other.Collider.IsTrigger)
                    && other.Body != volume.Body
                    && layers.Allows(volume, other)
                    && (Overlap(volume, other) || Crossed(volume, other)))
                {
                    found.Add(Touch.Trigger(volume, other));
                }
            }
        }
    }

    private static bool Overlap(Volume volume, Volume other) =>
        !JBoundingBox.Disjoint(volume.Box, other.Box) && other.Overlaps(volume.Shape, volume.Position, volume.Rotation);

    private static bool Crossed(Volume volume, Volume other)
    {
        var travel = volume.Body!.Motion.Travel - (other.Body?.Motion.Travel ?? Vector3.Zero);
        return travel.Length() > ShortestSweep
            && other.Sweep(volume.Shape, volume.Rotation, volume.Position - travel, travel, out _, out _, out _, out var share)
            && share <= 1;
    }
}
