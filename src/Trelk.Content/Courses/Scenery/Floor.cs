namespace Trelk.Content.Courses.Scenery;

/// <summary>Scatters and reserves plots as <see cref="Surroundings"/> does, then sets each one down at one level.</summary>
/// <param name="Seek">Where room for a plot is sought, in metres above the way beside it.</param>
public sealed record Floor(Surroundings Around, float Level, (float Min, float Max) Seek)
{
    /// <inheritdoc cref="Surroundings.Reserve"/>
    public SceneObject Reserve(Transform anchor, Vector3 offset, float radius) => SetDown(Around.Reserve(anchor, offset, radius));

    /// <inheritdoc cref="Surroundings.Scatter"/>
    /// <param name="every">The length of way between two of them.</param>
    /// <param name="radius">The room that one needs.</param>
    /// <param name="aside">How far from the way, in metres.</param>
    public void Scatter(float every, float radius, (float Min, float Max) aside, Ornament build) =>
        Around.Scatter(new(every, radius, aside, Seek), (plot, random) => build(SetDown(plot), random));

    private SceneObject SetDown(SceneObject plot)
    {
        plot.Transform.Position = plot.Transform.Position with { Y = Level };
        return plot;
    }
}
