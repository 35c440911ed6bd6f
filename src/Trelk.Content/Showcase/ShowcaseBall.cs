/*
 * Runs the showcase's ball, from its assembly in AddTo to its handling. Forces and the fall check
 * belong to the physics step, while key presses are read once per frame. The start position
 * recorded in OnCreate serves both as the place to return to after a fall and as the mark from
 * which rolling right is measured.
 */
using Trelk.Engine.Diagnostics;
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Showcase;

/// <summary>A ball to push about: the movement keys roll it, Space makes it hop, and E repaints it.</summary>
public sealed class ShowcaseBall : Component
{
    private const float Radius = 0.7f;
    private const float Push = 16;
    private const float HopSpeed = 6;
    private const float LongestFall = 12;
    private const float FarRight = 1.5f;

    private static readonly Color Orange = Color.Hex(0xFF8A1F);
    private static readonly Color Magenta = Color.Hex(0xFF00FF);

    /// <summary>
    /// AddTo hands this same material to the renderer, so changing it here repaints the ball.
    /// </summary>
    private readonly Material _paint = new(Orange) { Gloss = 0.9f };
    private RigidBody _body = null!;
    private Vector3 _start;
    private bool _hasRolledRight;

    public static void AddTo(Scene scene, Vector3 ground)
    {
        // Raises the centre by one radius, so the ball rests on the ground instead of sinking into
        // it.
        var ball = scene.Add("Ball", ground + (Vector3.Up * Radius));
        var paint = ball.Add<ShowcaseBall>()._paint;
        ball.Add(new RigidBody { LinearDamping = 0.3f, AngularDamping = 2, ContinuousCollision = true });
        ball.Add(new SphereCollider { Radius = Radius, Bounciness = 0.3f });
        ball.Add(new MeshRenderer(Shapes.Sphere, paint) { Size = new Vector3(2 * Radius) });
        ball.Add<BlobShadow>();
        // The band is 2.06 × 0.7 = 1.442 across against the ball's 1.4, so it stands just proud of
        // the surface.
        ball.AddChild("Band").Add(new MeshRenderer(Shapes.Cylinder, new Material(Color.White))
        {
            Size = new Vector3(2.06f, 0.45f, 2.06f) * Radius,
        });
    }

    protected override void OnCreate()
    {
        // AddTo adds this component before the body, so the lookup waits until OnCreate.
        _body = SceneObject.Require<RigidBody>();
        _start = Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        var direction = new Vector3(Host.Input.GetAxis(Axes.Horizontal), 0, Host.Input.GetAxis(Axes.Vertical));
        // Two keys together give a length of about 1.41; the clamp keeps a diagonal push at 16,
        // like a straight one.
        _body.AddForce(direction.ClampLength(1) * Push);
        if (_body.Position.Y < _start.Y - LongestFall)
        {
            _body.Teleport(_start);
            // Without this the ball would arrive with the speed and spin gathered in the fall.
            _body.Velocity = _body.AngularVelocity = Vector3.Zero;
        }

        // The window's smoke test waits for this line.
        if (!_hasRolledRight && _body.Position.X > _start.X + FarRight)
        {
            _hasRolledRight = true;
            Log.Info("The ball has rolled off to the right.");
        }
    }

    protected override void OnFrame()
    {
        // The ray runs from the centre to 0.2 beyond the surface, so a ball high in the air cannot
        // hop again.
        if (Host.Input.WasPressed(Key.Space) && Host.Physics.Raycast(_body.Position, Vector3.Down, Radius + 0.2f, out _))
        {
            // Replaces only the vertical speed, so the roll carries on through the hop.
            _body.Velocity = _body.Velocity with { Y = HopSpeed };
        }

        // Unlit, the magenta reaches the screen unchanged, where the smoke test looks for it.
        if (Host.Input.WasPressed(Key.E))
        {
            // The right-hand side is read before either assignment, so both flags get the same new
            // value.
            _paint.IsUnlit = _paint.IgnoresFog = !_paint.IsUnlit;
            _paint.Color = _paint.IsUnlit ? Magenta : Orange;
        }
    }
}
