using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses;

/// <summary>Builds one obstacle on a site, says how it is crossed, and ends by naming its exit.</summary>
public delegate void Piece(Site site);

/// <summary>
/// The ground that a <see cref="Piece"/> is built on. Its origin is the middle of the last landing's far edge, at floor level,
/// and +Z is the way on. More words for it (deadly parts, movers, coins) are extension members.
/// </summary>
/// <example><code>
/// public static Piece Hop(float gap = 3) => site =>
/// {
///     var landing = site.Slab(new(0, 0, gap + 2), width: 4, length: 4);
///     site.Jump(landing);
///     site.Exit(landing);
/// };
/// </code></example>
public sealed class Site(SceneObject root, CourseTheme theme, Route route, int stageNumber)
{
    /// <summary>The parent of all that the piece builds. Props go straight on it: <c>site.Root.Part(...)</c>.</summary>
    public SceneObject Root => root;

    public CourseTheme Theme => theme;

    /// <summary>The stage's own colour, which floors have unless they are given another.</summary>
    public Color Color => Tint(0);

    /// <summary>The stage's route so far.</summary>
    internal IReadOnlyList<Leg> Legs => route.Legs;

    internal Doorway? Way { get; private set; }

    /// <summary>The colour some steps further round the theme's palette.</summary>
    public Color Tint(int steps) => theme.Tint(stageNumber - 1 + steps);

    public Spot At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Spot At(Vector3 point) => new(root.Transform, point);

    /// <summary>A solid floor in the theme's style.</summary>
    /// <param name="at">The middle of its top.</param>
    /// <param name="material">A look that means something (it launches, it gives way): the theme then adds nothing.</param>
    /// <param name="on">What it is part of, and what <paramref name="at"/> counts from: a mover, say.</param>
    public Slab Slab(
        Vector3 at,
        float width,
        float length,
        Color? color = null,
        Outline outline = Outline.Square,
        Material? material = null,
        float? thickness = null,
        SceneObject? on = null)
    {
        var size = new Vector3(width, thickness ?? theme.SlabThickness, length);
        var slab = new Slab((on ?? root).AddChild("Slab", at), outline, size, material ?? theme.Paint(color ?? Color));
        if (material is null)
        {
            theme.DressSlab(slab);
        }

        return slab;
    }

    public Slab Disc(Vector3 at, float diameter, Color? color = null, Material? material = null, SceneObject? on = null) =>
        Slab(at, diameter, diameter, color, Outline.Round, material, on: on);

    /// <summary>A floor between the middles of its near and far edges: a ramp, a slanting beam, or a plain path.</summary>
    public Slab Path(Vector3 from, Vector3 to, float width, Color? color = null, Material? material = null)
    {
        var slab = Slab((from + to) / 2, width, Vector3.Distance(from, to), color, material: material);
        slab.Transform.LocalRotation = Quaternion.LookRotation(to - from);
        return slab;
    }

    /// <summary>A solid wall, post or crate, standing on a point.</summary>
    public Slab Block(Vector3 at, Vector3 size, Color? color = null, Outline outline = Outline.Square, SceneObject? on = null) =>
        Slab(at + (Vector3.Up * size.Y), size.X, size.Z, null, outline, theme.Paint(color ?? theme.Trim), size.Y, on);

    /// <summary>An unseen box that reports what enters it.</summary>
    public SceneObject Zone(string name, Vector3 center, Vector3 size, SceneObject? on = null) =>
        (on ?? root).Group(name, center).With(new BoxCollider { Size = size, IsTrigger = true });

    /// <param name="leeway">How far from the spot the footing is just as good.</param>
    /// <param name="canRest">False where the floor gives way, or something sweeps over it.</param>
    public void Walk(Spot to, float leeway = 0.5f, bool canRest = true) => Go(Move.Walk, to, leeway, canRest);

    /// <inheritdoc cref="Walk"/>
    public void Jump(Spot to, float leeway = 0.5f, bool canRest = true) => Go(Move.Jump, to, leeway, canRest);

    /// <inheritdoc cref="Walk"/>
    public void Launch(Spot to, float leeway = 0.5f, bool canRest = true) => Go(Move.Launch, to, leeway, canRest);

    public void Use(Spot at) => Go(Move.Use, at);

    /// <summary>A walk that sets off only once <paramref name="when"/> holds, and goes on from its end without a pause.</summary>
    /// <param name="when">Asks only what a player can see.</param>
    public void Dash(Spot to, Func<bool> when, float leeway = 0.5f) =>
        route.Legs.Add(new Leg(Move.Walk, to) { Leeway = leeway, CanRest = false, Awaits = when });

    /// <summary>Declares the period of something that moves by itself. Within a stage, each must divide the longest.</summary>
    public void Repeats(float seconds)
    {
        var (shorter, longer) = (MathF.Min(seconds, route.Beat), MathF.Max(seconds, route.Beat));
        if (shorter > 0 && MathF.Abs(MathF.IEEERemainder(longer, shorter)) > 0.01f)
        {
            throw new InvalidOperationException($"{root}: periods of {shorter} s and {longer} s share no beat.");
        }

        route.Beat = longer;
        route.SceneObject.GetOrAdd<Metronome>();
    }

    /// <summary>Ends the piece at the far edge of its last landing, heading as that does.</summary>
    public void Exit(Slab landing) => Exit(
        root.Transform.InverseTransformPoint(landing.Far),
        root.Transform.InverseTransformDirection(landing.Transform.Forward).Yaw);

    /// <summary>Ends the piece. What follows has the middle of its near edge at this point.</summary>
    /// <param name="by">Anything but a walk leaves the piece through the air, and a landing is laid there for it.</param>
    public void Exit(Vector3 at, float yaw = 0, Move by = Move.Walk) =>
        Way = new Doorway(root.Transform.TransformPoint(at), root.Transform.Forward.Yaw + yaw, by);

    internal void Go(Move move, Spot to, float leeway = 0.5f, bool canRest = true) =>
        route.Legs.Add(new Leg(move, to) { Leeway = leeway, CanRest = canRest });
}

/// <summary>Where, in the world, one part of a course hands over to the next.</summary>
internal readonly record struct Doorway(Vector3 Position, float Yaw, Move By = Move.Walk)
{
    public Vector3 Ahead(float metres) => Position + Modelling.Around(Yaw, metres);
}
