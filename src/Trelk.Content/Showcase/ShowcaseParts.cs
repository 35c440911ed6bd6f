/*
 * Supplies the showcase's colours and the builders that put simple shapes together under a parent
 * object. Figure and Tree create a child object and fill it through Part, so their measurements
 * are relative to that child, with the ground at height 0. Spin attaches a Motion, which runs a
 * given action in each frame.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using Trelk.Engine.Timing;

namespace Trelk.Content.Showcase;

/// <summary>The palette and the small pieces that the showcase is built from.</summary>
internal static class ShowcaseParts
{
    public static readonly Color Green = Color.Hex(0x62D63F);
    public static readonly Color Teal = Color.Hex(0x1FD3C6);
    public static readonly Color Blue = Color.Hex(0x3487FF);
    public static readonly Color Violet = Color.Hex(0x9B5CFF);
    public static readonly Color Pink = Color.Hex(0xFF62AE);
    public static readonly Color Orange = Color.Hex(0xFF9526);
    public static readonly Color Yellow = Color.Hex(0xFFD52E);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Soil = Color.Hex(0xC98550);
    public static readonly Color Ink = Color.Hex(0x262B57);
    public static readonly Color[] Rainbow = [Green, Teal, Blue, Violet, Pink, Orange, Yellow];

    private static readonly Color Skin = Color.Hex(0xFFCD9E);

    extension(SceneObject parent)
    {
        // Makes a new material on each call, so recolouring one part leaves the others alone. Use
        // the other overload to share a material.
        public MeshRenderer Part(Mesh mesh, Color color, Vector3 position, Vector3 size, Vector3 angles = default) =>
            parent.Part(mesh, new Material(color), position, size, angles);

        public MeshRenderer Part(Mesh mesh, Material material, Vector3 position, Vector3 size, Vector3 angles = default)
        {
            var part = parent.AddChild("Part", position);
            part.Transform.LocalEulerAngles = angles;
            // The size goes to the renderer and not to the transform, which keeps its scale.
            return part.Add(new MeshRenderer(mesh, material) { Size = size });
        }

        // Scaling by the frame time makes the speed independent of the frame rate: 90 degrees per
        // second over half a second gives 45 degrees.
        public void Spin(float degreesPerSecond) =>
            parent.Add(new Motion(() => parent.Transform.Rotate(Vector3.Up * degreesPerSecond * Time.Delta)));

        /// <summary>A figure in mid-stride, two metres tall, facing +Z.</summary>
        public SceneObject Figure(Vector3 position, float yaw, Color shirt, Color cap)
        {
            var figure = parent.AddChild("Figure", position);
            figure.Transform.LocalEulerAngles = Vector3.Up * yaw;
            figure.Add<BlobShadow>();
            figure.Part(Shapes.RoundedBox, shirt, new(0, 0.88f, 0), new(0.72f, 0.68f, 0.5f));
            figure.Part(Shapes.RoundedBox, Skin, new(0, 1.56f, 0), new(0.88f, 0.76f, 0.78f));
            figure.Part(Shapes.Hemisphere, cap, new(0, 1.97f, 0), new(0.98f, 0.38f, 0.92f));
            figure.Part(Shapes.Cylinder, cap, new(0, 1.81f, 0.36f), new(0.74f, 0.07f, 0.66f));
            // Turned half round about Z, the hemisphere has its flat side up and reads as an open,
            // smiling mouth.
            figure.Part(Shapes.Hemisphere, Color.Hex(0xB8323F), new(0, 1.38f, 0.38f), new(0.26f, 0.12f, 0.06f), new(0, 0, 180));
            // Mirrors eyes, arms and legs across the middle: a factor of 0.18 gives x = -0.18,
            // then 0.18.
            foreach (var side in (int[])[-1, 1])
            {
                figure.Part(Shapes.Sphere, Ink, new(side * 0.18f, 1.58f, 0.38f), new(0.13f, 0.19f, 0.07f));
                // The extra 0.02 is not multiplied by the side, so both glints sit to the same
                // side of their eyes, at -0.16 and 0.20.
                figure.Part(Shapes.Sphere, Cream, new((side * 0.18f) + 0.02f, 1.62f, 0.41f), new(0.05f));

                // This empty object is the shoulder. Sleeve and hand hang below it, so turning it
                // swings the whole arm; the leg works the same way from the hip.
                var arm = figure.AddChild("Arm", new Vector3(side * 0.44f, 1.12f, 0));
                // The Z angle spreads both arms away from the body. The X angle has the opposite
                // sign to the leg's on the same side, 35 against -20 for side 1, which gives a
                // walking stride.
                arm.Transform.LocalEulerAngles = new Vector3(side * 35, 0, side * 22);
                arm.Part(Shapes.Capsule, shirt, new(0, -0.18f, 0), new(0.25f, 0.52f, 0.25f));
                arm.Part(Shapes.Sphere, Skin, new(0, -0.48f, 0), new(0.28f));

                var leg = figure.AddChild("Leg", new Vector3(side * 0.18f, 0.6f, 0));
                leg.Transform.LocalEulerAngles = Vector3.Right * side * -20;
                leg.Part(Shapes.RoundedBox, Color.Hex(0x3550B5), new(0, -0.2f, 0), new(0.3f, 0.5f, 0.32f));
                leg.Part(Shapes.RoundedBox, Cream, new(0, -0.48f, 0.05f), new(0.33f, 0.2f, 0.46f));
            }

            return figure;
        }

        public void Tree(Vector3 position, Color leaves)
        {
            var tree = parent.AddChild("Tree", position);
            // A trunk 1.6 high centred at 0.8 stands exactly on the ground.
            tree.Part(Shapes.Box, Soil.Darken(0.15f), new(0, 0.8f, 0), new(0.55f, 1.6f, 0.55f));
            // The lower crown spans 1.4 to 3.0 and the upper one 2.75 to 3.85, so each overlaps
            // what is below it and no gap shows. Their different turns keep the corners from
            // lining up.
            tree.Part(Shapes.RoundedBox, leaves, new(0, 2.2f, 0), new(2.3f, 1.6f, 2.3f), new(0, 20, 0));
            tree.Part(Shapes.RoundedBox, leaves.Lighten(0.2f), new(0, 3.3f, 0), new(1.5f, 1.1f, 1.5f), new(0, 55, 0));
        }
    }

    /// <summary>Runs an action in every frame.</summary>
    public sealed class Motion(Action move) : Component
    {
        protected override void OnFrame() => move();
    }
}
