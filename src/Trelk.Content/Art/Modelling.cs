using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using Trelk.Game.UI.Animations;

namespace Trelk.Content.Art;

/// <summary>The words that models are written in: <c>hut.Part(Shapes.Cone, Pink, at: new(0, 3, 0), size: new(2))</c>.</summary>
public static class Modelling
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a shape, centred on <paramref name="at"/>. Its size does not scale its children.</summary>
        public MeshRenderer Part(Mesh mesh, Color color, Vector3 at, Vector3 size, Vector3 angles = default) =>
            parent.Part(mesh, new Material(color), at, size, angles);

        public MeshRenderer Part(Mesh mesh, Material material, Vector3 at, Vector3 size, Vector3 angles = default)
        {
            var part = parent.AddChild("Part", at);
            part.Transform.LocalEulerAngles = angles;
            return part.Add(new MeshRenderer(mesh, material) { Size = size });
        }

        /// <summary>Adds an empty object to build a model in.</summary>
        public SceneObject Group(string name, Vector3 at, float yaw = 0, float scale = 1)
        {
            var group = parent.AddChild(name, at);
            group.Transform.LocalEulerAngles = Vector3.Up * yaw;
            group.Transform.LocalScale = new Vector3(scale);
            return group;
        }

        /// <summary>Turns for ever about its own axes.</summary>
        public SceneObject Spinning(Vector3 degreesPerSecond) => parent.With(new RotateElement
        {
            Target = parent.Transform,
            Axis = degreesPerSecond.Normalized,
            Speed = degreesPerSecond.Length(),
        });
    }

    /// <summary>A point on a level circle; 0° is towards +Z and 90° towards +X.</summary>
    public static Vector3 Around(float degrees, float radius, float height = 0)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(sin * radius, height, cos * radius);
    }
}
