using Trelk.Content.Art;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses;

/// <summary>The shape of a slab, seen from above. All but the square are as long as they are wide, from side to side.</summary>
public enum Outline
{
    Round = 0,
    Square = 4,
    Hexagon = 6,
    Octagon = 8,
}

/// <summary>A solid floor. Its object's origin is the middle of its top, and that is the spot it stands for in a route.</summary>
public sealed class Slab
{
    public Slab(SceneObject sceneObject, Outline outline, Vector3 size, Material material)
    {
        (SceneObject, Outline, Size) = (sceneObject, outline, size);
        Body = Layer(material, top: 0, size.Y);
        Collider = sceneObject.Add<Collider>(outline switch
        {
            Outline.Square => new BoxCollider { Size = size },
            Outline.Round => new CylinderCollider { Radius = size.X / 2, Height = size.Y },
            _ => new ConvexCollider { Points = [.. Corners(size.Y / 2), .. Corners(-size.Y / 2)] },
        });
        Collider.Center = Vector3.Down * size.Y / 2;
    }

    public SceneObject SceneObject { get; }

    public Outline Outline { get; }

    /// <summary>Width, thickness and length.</summary>
    public Vector3 Size { get; }

    public MeshRenderer Body { get; }

    public Collider Collider { get; }

    public Transform Transform => SceneObject.Transform;

    /// <summary>The middle of its far edge, in the world.</summary>
    internal Vector3 Far => At(0, Size.Z / 2).Position;

    private int Sides => (int)Outline;

    private float CornerReach => 1 / float.CosPi(1f / Sides);

    public static implicit operator Spot(Slab slab) => slab.At(0, 0);

    /// <summary>A spot on its top, counted from the middle.</summary>
    public Spot At(float x, float z) => new(Transform, new Vector3(x, 0, z));

    /// <summary>Draws its outline again, as a rim, an inlay or a base. Nothing collides with it.</summary>
    /// <param name="top">The height of the layer's top above the slab's.</param>
    /// <param name="inset">How far it stays inside the slab's edge.</param>
    public MeshRenderer Layer(Material material, float top, float thickness, float inset = 0)
    {
        var at = Vector3.Up * (top - (thickness / 2));
        var size = new Vector3(Size.X - (2 * inset), thickness, Size.Z - (2 * inset));
        return Outline switch
        {
            Outline.Square => SceneObject.Part(Shapes.Box, material, at, size),
            Outline.Round => SceneObject.Part(Shapes.Cylinder, material, at, size),
            _ => SceneObject.Part(
                Shapes.Prism(Sides), material, at, size * new Vector3(CornerReach, 1, CornerReach), Vector3.Up * 180 / Sides),
        };
    }

    /// <summary>
    /// Marks the edge of its top for whoever jumps to it: a band of <paramref name="lip"/> round the top of its sides, which
    /// also shows on the top as a rim as wide as the body's bevel, and <paramref name="sides"/> below. Either may be left
    /// out, to keep the body's own look there. Nothing collides with it.
    /// </summary>
    /// <param name="band">The depth of the lip, in metres.</param>
    /// <param name="top">Where the top that it edges lies, above the slab's: that of a layer over the body.</param>
    /// <param name="inset">How far inside the slab's edge that top ends.</param>
    public void Edge(Material? lip, Material? sides, float band = 0.16f, float top = 0, float inset = 0)
    {
        // Just outside, so that no two share a face.
        const float Clearance = 0.012f;
        var depth = MathF.Min(band, (Size.Y + top) / 2);
        if (lip is not null)
        {
            Layer(lip, top - 0.005f, depth, inset - Clearance).Bevel = 0.03f;
        }

        if (sides is not null)
        {
            Layer(sides, top - depth, Size.Y + top - depth + Clearance, inset - (2 * Clearance));
        }
    }

    private IEnumerable<Vector3> Corners(float height) => Enumerable.Range(0, Sides)
        .Select(corner => Modelling.Around((corner + 0.5f) * 360 / Sides, Size.X / 2 * CornerReach, height));
}
