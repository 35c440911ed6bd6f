/*
 * Stands a floor on a pole that reaches the water, with foam and a collar where the two meet.
 * Under builds the parts at a provisional size, and OnCreate later fits them to the real height.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Obstacle;

/// <summary>A pole from its object down into the water. It is measured once the floor above has been tilted into place.</summary>
internal sealed class Stilt(MeshRenderer pole, SceneObject waterline) : Component
{
    public static void Under(SceneObject floor, Vector3 at, float width, Color collar)
    {
        var stilt = floor.Group("Stilt", at);
        var waterline = stilt.AddChild("Waterline");
        waterline.Foam(default, width * 3);
        waterline.Part(Shapes.Cylinder, collar, Vector3.Up * 0.15f, new(width * 1.7f, 0.5f, width * 1.7f));
        stilt.Add(new Stilt(stilt.Part(Shapes.Cylinder, Inflatables.Vinyl(Palette.Cream), default, new(width)), waterline));
    }

    protected override void OnCreate()
    {
        // A floor 4 m above the water gets a pole 4 m long.
        var length = Transform.Position.Y - LagoonTheme.WaterLevel;
        // Cancels the tilt taken over from the floor, so that down is plumb for both children.
        Transform.Rotation = Quaternion.Identity;
        pole.Size = pole.Size with { Y = length };
        // The cylinder is placed by its middle, hence half the length.
        pole.Transform.LocalPosition = Vector3.Down * length / 2;
        waterline.Transform.LocalPosition = Vector3.Down * length;
    }
}
