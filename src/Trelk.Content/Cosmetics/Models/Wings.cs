using Trelk.Content.Art;
using Trelk.Content.Characters.Rig;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Content.Cosmetics.Models;

/// <summary>Wings for pets and backs. Their outlines reach from a root at the origin to about 1 along +X.</summary>
internal static class Wings
{
    public static Mesh Webbed { get; } = Shapes.Extrude(
        new(0, -0.15f), new(0.2f, -0.05f), new(0.42f, -0.18f), new(0.52f, 0.08f), new(0.76f, 0.04f), new(0.8f, 0.3f),
        new(1, 0.42f), new(0.74f, 0.66f), new(0.42f, 0.7f), new(0.18f, 0.48f), new(0, 0.15f));

    extension(SceneObject parent)
    {
        /// <summary>Adds two joints that beat together. Places and angles are those of the right one.</summary>
        /// <param name="build">Builds a wing along the joint's +X, the same on its front and back.</param>
        public void WingPair(Vector3 at, Vector3 angles, Vector3 beat, float seconds, Action<SceneObject> build)
        {
            foreach (var side in Side.Both)
            {
                var joint = parent.AddChild("Wing", side.Mirror(at));
                joint.Transform.LocalEulerAngles = side.MirrorAngles(angles);
                joint.Add(new Sway(seconds) { Angles = side.MirrorAngles(beat) });
                build(joint.Group("Blade", default, yaw: side == Side.Left ? 180 : 0));
            }
        }

        /// <summary>A rounded blade that fans out from the origin, <paramref name="degrees"/> above +X.</summary>
        public void Feather(Material material, float degrees, Vector3 size)
        {
            var middle = Quaternion.Euler(0, 0, degrees).Rotate(Vector3.Right * size.X / 2);
            parent.Part(Shapes.Sphere, material, middle, size, angles: new(0, 0, degrees));
        }

        public void Feather(Color color, float degrees, Vector3 size) => parent.Feather(new Material(color), degrees, size);
    }
}
