using Trelk.Engine.Physics;
using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Engine.Rendering;

/// <summary>
/// A soft disc on the ground straight below its object, which should sit at the feet. It shrinks and fades with height, and
/// is cut off where the ground ends.
/// </summary>
public sealed class BlobShadow : Renderer
{
    // Rays start this far up, in case the feet have sunk in. Starting inside the body's own collider, they miss it.
    private const float Headroom = 0.4f;
    private const float Lift = 0.025f;
    private const float GroundTolerance = 0.2f;
    private const int EdgeBisections = 5;
    private const int Texels = 64;

    private static readonly Texture Disc = new PixelTexture("Blob shadow", Texels, Texels).Paint(DiscAt);

    private readonly Material _material = new(Color.Hex(0x14163C))
    {
        Texture = Disc,
        UsesTextureAlpha = true,
        IsUnlit = true,
        Order = -1,
    };

    private Matrix4x4 _toWorld;
    private float _strength;

    public float Radius { get; set; } = 0.75f;

    public float Opacity { get; set; } = 0.5f;

    /// <summary>The height at which it has faded away.</summary>
    public float MaxHeight { get; set; } = 16;

    /// <summary>The layers it falls on; null is every layer that rays see.</summary>
    public LayerMask? GroundMask { get; init; }

    // After whatever moves its object late in the frame.
    protected internal override int Order => int.MaxValue - 1;

    protected internal override void Submit(DrawList list) =>
        list.Add(Shapes.Quad, _material, _toWorld, Color.White.WithAlpha(_strength));

    // The rays are cast here and not while drawing, so that physics is asked the same with and without a window.
    protected override void OnLateFrame()
    {
        _strength = 0;
        if (!FindGround(Transform.Position, Headroom, MaxHeight, out var hit))
        {
            return;
        }

        var height = Scalar.Clamp01((hit.Distance - Headroom) / MaxHeight);
        var radius = Radius * Transform.Scale.X * Scalar.Lerp(1, 0.6f, height * 2);
        _strength = Opacity * (1 - (height * height));

        // Lined up with the ground's own axes, the cuts follow a platform's edges.
        var ground = hit.Collider.Transform;
        var along = MathF.Abs(Vector3.Dot(ground.Forward, hit.Normal)) < 0.9f ? ground.Forward : ground.Up;
        var rotation = Quaternion.LookRotation(-hit.Normal, along);
        var (right, up) = (rotation.Rotate(Vector3.Right) * radius, rotation.Rotate(Vector3.Up) * radius);
        var shown = new Rect(-new Vector2(Reach(hit, -right), Reach(hit, -up)), new Vector2(Reach(hit, right), Reach(hit, up)));

        _material.Tiling = shown.Size / 2;
        _material.Offset = (shown.Min + Vector2.One) / 2;
        _toWorld = Matrix4x4.CreateScale(new Vector3(shown.Size * radius, 1)) * Matrix4x4.CreateFromQuaternion(rotation);
        _toWorld.Translation = hit.Point + (hit.Normal * Lift) + (right * shown.Center.X) + (up * shown.Center.Y);
    }

    private static Color DiscAt(int x, int y)
    {
        var fromMiddle = ((new Vector2(x + 0.5f, y + 0.5f) * 2 / Texels) - Vector2.One).Length();
        var inside = Scalar.InverseLerp(0.97f, 0.45f, fromMiddle);
        return Color.White.WithAlpha(inside * inside * (3 - (2 * inside)));
    }

    /// <summary>The share of an arm, laid on the ground from the hit, that has ground under it.</summary>
    private float Reach(in CastHit hit, Vector3 arm)
    {
        if (IsGround(hit.Point + arm))
        {
            return 1;
        }

        var (reach, step) = (0f, 0.5f);
        for (var bisection = 0; bisection < EdgeBisections; bisection++, step /= 2)
        {
            reach += IsGround(hit.Point + (arm * (reach + step))) ? step : 0;
        }

        return reach;
    }

    private bool IsGround(Vector3 point) => FindGround(point, GroundTolerance, GroundTolerance, out _);

    private bool FindGround(Vector3 point, float above, float below, out CastHit hit) =>
        Host.Physics.Raycast(point + (Vector3.Up * above), Vector3.Down, above + below, out hit, new QueryFilter(GroundMask));
}
