using Trelk.Engine.Rendering.Textures;

namespace Trelk.Engine.Rendering;

/// <summary>Looks along its object's +Z, and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 1000;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Where the picture goes; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>A plain or transparent background, without fog; null shows the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Replaces the scene's atmosphere for this camera.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Cameras draw in rising order.</summary>
    public int DrawOrder { get; init; }

    /// <summary>Makes one <see cref="Capture"/> at the end of its first frame, then disables itself.</summary>
    public bool RendersOnce { get; init; }

    public Vector2 PixelSize => Vector2.Max(Target?.Size ?? Host.ScreenSize, Vector2.One);

    /// <summary>The pixels that a metre covers at a depth of one metre.</summary>
    internal float FocalLength => PixelSize.Y / 2 / MathF.Tan(FieldOfView * Scalar.ToRadians / 2);

    // After whatever moves things late in the frame.
    protected internal override int Order => int.MaxValue;

    /// <summary>
    /// Takes the picture as things stand, even while the camera is disabled. The target keeps it, so the camera and what it
    /// saw may be destroyed straight away.
    /// </summary>
    public void Capture() =>
        Host.Rendering.Capture(this, Target ?? throw new InvalidOperationException($"{this} has no target to capture into."));

    /// <summary>Pixels from the bottom-left corner, and in Z the depth in metres, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var offset = local.Z == 0 ? Vector2.Zero : local.AsVector2() * (FocalLength / local.Z);
        return new Vector3((PixelSize / 2) + offset, local.Z);
    }

    /// <summary>The ray from the camera through a pixel; its direction is a unit vector.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel) =>
        (Transform.Position, Transform.TransformDirection(new Vector3(pixel - (PixelSize / 2), FocalLength).Normalized));

    protected override void OnEnable() => Host.Rendering.Add(this);

    protected override void OnLateFrame()
    {
        if (RendersOnce)
        {
            Enabled = false;
            Capture();
        }
    }

    protected override void OnDisable() => Host.Rendering.Remove(this);
}
