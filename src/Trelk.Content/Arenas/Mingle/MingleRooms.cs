using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.MiniGames.Mingle;
using static Trelk.Content.Arenas.Mingle.MingleColors;

namespace Trelk.Content.Arenas.Mingle;

/// <summary>
/// The ring of open-topped booths round the plaza. Each faces the carousel with a wide double door, so that a straight run
/// from anywhere on the carousel goes in through it.
/// </summary>
internal static class MingleRooms
{
    public const int Count = 12;
    public const float RingRadius = 30;

    private const float Width = 11;
    private const float Depth = 9;
    private const float WallHeight = 3.6f;
    private const float Wall = 0.4f;
    private const float Doorway = 7;
    private const float DoorHeight = 3;
    private const float Leaf = Doorway / 2;

    /// <summary>How far the porch roof over the doorway reaches out beyond the front wall, in metres.</summary>
    private const float PorchReach = 1;

    /// <summary>Where the counted inside begins, from the middle towards the door, and how deep it is.</summary>
    private const float InsideStart = -3.3f;
    private const float InsideDepth = (Depth / 2) - Wall - InsideStart;

    // Each number costs a draw call, and is only read from the plaza.
    private const float NumberRange = 70;

    public static void Build(SceneObject arena)
    {
        var ring = arena.AddChild("Rooms");
        for (var index = 0; index < Count; index++)
        {
            var yaw = index * 360f / Count;
            BuildRoom(ring.Group($"Room{index + 1}", Modelling.Around(yaw, RingRadius), yaw: yaw), Booths[index % Booths.Count]);
        }

        arena.Add(new RoomController { roomsParent = ring });
    }

    /// <summary>A booth whose front, at -Z, faces the carousel.</summary>
    private static void BuildRoom(SceneObject room, Color color)
    {
        var paint = new Material(color) { Gloss = 0.25f };
        var trim = new Material(Trim) { Gloss = 0.3f };
        var front = -Depth / 2;
        Wall3(room, paint, new(0, 0, Depth / 2), new(Width, WallHeight, Wall));
        Wall3(room, paint, new(-Width / 2, 0, 0), new(Wall, WallHeight, Depth));
        Wall3(room, paint, new(Width / 2, 0, 0), new(Wall, WallHeight, Depth));
        var jamb = (Width - Doorway) / 2;
        foreach (var side in (int[])[-1, 1])
        {
            Wall3(room, paint, new(side * (Width - jamb) / 2, 0, front), new(jamb, WallHeight, Wall));
        }

        // A porch roof over the doorway, deep enough for the camera to stop in front of it rather than pass into it as it
        // would into a thin lintel. It is no higher than the walls, so it hides no more of whoever is inside.
        var porch = new Vector3(Doorway, WallHeight - DoorHeight, Wall + PorchReach);
        room.Part(Shapes.Box, paint, new(0, (WallHeight + DoorHeight) / 2, front - (PorchReach / 2)), porch)
            .SceneObject.Add(new BoxCollider { Size = porch });
        foreach (var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(0, WallHeight, Depth / 2), new(Width + 0.3f, 0.3f, Wall + 0.3f)),
            (new(-Width / 2, WallHeight, 0), new(Wall + 0.3f, 0.3f, Depth + 0.3f)),
            (new(Width / 2, WallHeight, 0), new(Wall + 0.3f, 0.3f, Depth + 0.3f)),
            (new(0, WallHeight, front), new(Width + 0.3f, 0.3f, Wall + 0.3f))])
        {
            room.Part(Shapes.Box, trim, at, size).CastsShadow = false;
        }

        room.Part(Shapes.Box, new Material(color.Lighten(0.55f)) { Gloss = 0.1f }, new(0, 0.02f, 0), new(Width - Wall, 0.04f, Depth - Wall));

        var sign = room.Group("Sign", new(0, WallHeight + 1.05f, front - 0.1f));
        // Above the wall, out of reach: the collider is for the camera, which would otherwise sink behind the sign.
        sign.Part(Shapes.RoundedBox, trim, default, new(2.6f, 1.9f, 0.3f)).SceneObject.Add(new BoxCollider { Size = new(2.6f, 1.9f, 0.5f) });
        sign.Part(Shapes.RoundedBox, new Material(color) { Emission = 0.15f }, new(0, 0, -0.1f), new(2.25f, 1.55f, 0.2f));
        var number = sign.AddChild("Number", new Vector3(0, -0.05f, -0.22f)).Add(new WorldText { Size = 1.5f, Range = NumberRange });

        var left = Door(room, new(-Doorway / 2, 0, front), 1, color);
        var right = Door(room, new(Doorway / 2, 0, front), -1, color);
        right.SceneObject.Add(new MirroredDoor { Leader = left });

        // Whoever it counts is clear of the doors, whose leaves swing outside the front wall: a door that shut on a
        // character in the doorway would push it out, and open again.
        var inside = room.AddChild("Inside", new Vector3(0, DoorHeight / 2, InsideStart + (InsideDepth / 2)));
        var listener = inside.Add(new BoxCollider { Size = new(Width - (2 * Wall), DoorHeight, InsideDepth), IsTrigger = true })
            .SceneObject.Add<TriggerListener>();
        room.Add(new Room
        {
            triggerListener = listener,
            door = left,
            positionTransform = room.AddChild("Middle", new Vector3(0, 0, 0.4f)).Transform,
            numberLabel = number,
        });
    }

    private static void Wall3(SceneObject room, Material paint, Vector3 foot, Vector3 size)
    {
        var centre = foot + (Vector3.Up * size.Y / 2);
        room.Part(Shapes.Box, paint, centre, size).SceneObject.Add(new BoxCollider { Size = size });
    }

    /// <summary>A leaf that hangs on a hinge at the side of the doorway; <paramref name="side"/> 1 reaches right from it.</summary>
    private static Transform Door(SceneObject room, Vector3 hinge, int side, Color color)
    {
        var pivot = room.Group("Door", hinge);
        var middle = new Vector3(side * Leaf / 2, DoorHeight / 2, 0);
        var leaf = new Vector3(Leaf - 0.1f, DoorHeight - 0.08f, 0.22f);
        pivot.Part(Shapes.Box, new Material(Trim) { Gloss = 0.35f }, middle, leaf).SceneObject.Add(new BoxCollider { Size = leaf });
        pivot.Part(Shapes.Box, new Material(color.Darken(0.1f)), middle + new Vector3(0, 0, -0.13f), new(Leaf - 0.7f, DoorHeight - 0.7f, 0.06f))
            .CastsShadow = false;
        pivot.Part(Shapes.Sphere, new Material(Butter) { Gloss = 0.8f }, new(side * (Leaf - 0.45f), 1.2f, -0.2f), new(0.22f));
        return pivot.Transform;
    }
}
