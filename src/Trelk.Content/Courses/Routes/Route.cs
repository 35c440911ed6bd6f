namespace Trelk.Content.Courses.Routes;

/// <summary>
/// How a stage is crossed, from the checkpoint before it to its own. It says where to go and never when: whoever follows
/// it watches the moving things and picks the moment.
/// </summary>
public sealed class Route : Component
{
    public List<Leg> Legs { get; } = [];

    /// <summary>The seconds after which everything that moves by itself in the stage is back where it was; 0 if nothing does.</summary>
    public float Beat { get; set; }
}
