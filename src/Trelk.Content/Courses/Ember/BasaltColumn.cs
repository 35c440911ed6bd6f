/*
 * Hangs a basalt shaft and a glowing foot under a floor: Under builds both parts at provisional
 * lengths, and OnCreate stretches them from the floor's world height down to the lava.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Ember;

/// <summary>A six-sided column from a floor down into the lava. It is measured once the floor has been placed.</summary>
internal sealed class BasaltColumn(MeshRenderer shaft, SceneObject foot) : Component
{
    public static void Under(SceneObject floor, Vector3 at, float width)
    {
        var column = floor.Group("BasaltColumn", at);
        var foot = column.AddChild("Foot");
        foot.Part(Shapes.Prism(6), EmberTheme.Glow(EmberTheme.Magma, 0.7f), Vector3.Zero, new(width * 1.5f, 0.6f, width * 1.5f));
        var shaft = column.Part(Shapes.Prism(6), EmberTheme.Tiled(EmberTheme.Basalt), default, new(width));
        column.Add(new BasaltColumn(shaft, foot));
    }

    protected override void OnCreate()
    {
        // A top at Y 2 gives a length of 8, with the shaft centred 4 down and the foot 8 down; at
        // or under the lava, 0.5 remains.
        var length = MathF.Max(Transform.Position.Y - EmberTheme.LavaLevel, 0.5f);
        // Upright in the world even under a tilted floor, so that the local Down offsets below
        // lead straight to the lava.
        Transform.Rotation = Quaternion.Identity;
        shaft.Size = shaft.Size with { Y = length };
        shaft.Transform.LocalPosition = Vector3.Down * length / 2;
        foot.Transform.LocalPosition = Vector3.Down * length;
    }
}
