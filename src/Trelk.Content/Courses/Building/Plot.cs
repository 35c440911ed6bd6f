using Trelk.Content.Courses.Routes;

namespace Trelk.Content.Courses.Building;

/// <summary>One piece or pad as it was built: what is solid in it, and the legs that cross it.</summary>
/// <param name="Start">Where its first leg sets out.</param>
internal sealed record Plot(SceneObject Stage, List<Solid> Solids, Spot Start, List<Leg> Legs)
{
    public IEnumerable<(Spot From, Leg Leg)> Stretches => Legs.Select(leg => leg.To).Prepend(Start).Zip(Legs);

    public Bounds Bounds { get; } = Solids.Aggregate(
        Bounds.Enclosing(Legs.Select(leg => leg.To.Position).Append(Start.Position)), (all, solid) => all.Union(solid.Bounds));
}
