using Trelk.Content.Art;
using Trelk.Content.Characters;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Checkpoints.Reactions;

namespace Trelk.Content.Courses.Pads;

/// <summary>Furnishes the floor between two stages, whose +Z is the way on.</summary>
/// <param name="color">That of the stage which starts from it.</param>
internal sealed class Pad(Slab floor, CourseTheme theme, Color color)
{
    /// <summary>Where the last pad is won, from its middle, in lengths of it: far enough in for nobody to fall short.</summary>
    public const float FinishLine = -0.275f;

    // Twice the height of a jump.
    private const float TriggerHeight = 5.5f;
    private const float InlayHeight = 0.01f;
    private const float PoleHeight = 3.7f;

    // Each number costs a draw call.
    private const float NumberRange = 65;

    private float Radius => floor.Size.X / 2;

    public void MakeStart()
    {
        AddCheckpoint(new SpawnCheckpoint());
        AddMarkings(theme.Paint(color));
        theme.DressStart(floor);
    }

    /// <param name="turn">The flag stands on the outside of it, clear of both the way in and the way on.</param>
    public TrelkCheckpoint MakeCheckpoint(float turn)
    {
        var checkpoint = AddCheckpoint(new TrelkCheckpoint());
        var side = turn < 0 ? 1 : -1;
        var pole = floor.SceneObject.Group("Flag", Modelling.Around(side * 67.5f, Radius - 0.3f));
        pole.Part(Shapes.Hemisphere, theme.Machinery, new(0, 0.15f, 0), new(0.7f, 0.3f, 0.7f));
        pole.Part(Shapes.Cylinder, theme.Trim, new(0, PoleHeight / 2, 0), new(0.16f, PoleHeight, 0.16f));
        pole.Part(Shapes.Sphere, Palette.Yellow, new(0, PoleHeight, 0), new(0.4f));

        // Halfway between the two ways, it shows its face to both.
        var cloth = pole.Group("Cloth", new(0, PoleHeight - 0.85f, 0), yaw: (side > 0 ? 0 : 180) - (turn / 2))
            .With(new Sway(2.2f) { Angles = Vector3.Up * 14, Lag = floor.Transform.Position.Z / 10 })
            .Part(PadShapes.Flag, new Material(Palette.Orange) { Emission = 0.25f }, new(0.95f, 0, 0), new(1.8f, 1.15f, 0.1f));
        var number = pole.AddChild("Number", Vector3.Up * (PoleHeight + 0.9f))
            .Add(new WorldText { Size = 1.3f, FacesCamera = true, Range = NumberRange });
        checkpoint.SceneObject
            .With(new CheckpointNumber { numberLabel = number })
            .With(new CheckpointFlag
            {
                greenFlag = new Material(Palette.Green) { Emission = 0.2f },
                meshRenderers = [cloth, AddMarkings(theme.Paint(Palette.Stone.Lighten(0.3f)))],
            });
        AddConfetti(checkpoint, Vector3.Up);

        // Outside a turn, or to both sides of a straight: nobody who is just passing walks into a booster.
        float[] bearings = turn == 0 ? [100, -100] : [(side * 100) - (turn / 2) - 22, (side * 100) - (turn / 2) + 22];
        checkpoint.boosterSpawnPoints = Array.ConvertAll(
            bearings, bearing => floor.SceneObject.Group("BoosterPoint", Modelling.Around(bearing, Radius - 0.6f)).Transform);
        return checkpoint;
    }

    public TrelkCheckpoint MakeFinish()
    {
        var length = Radius - (FinishLine * floor.Size.Z);
        var checkpoint = AddCheckpoint(new TrelkCheckpoint(), new BoxCollider
        {
            Size = new Vector3(floor.Size.X, TriggerHeight, length),
            Center = Vector3.Forward * (Radius - (length / 2)),
        });
        for (var corner = 0; corner < 4; corner++)
        {
            AddConfetti(checkpoint, Modelling.Around(45 + (corner * 90), Radius / 2, height: 1));
        }

        theme.DressFinish(floor);
        return checkpoint;
    }

    private static void AddConfetti(CheckpointBase checkpoint, Vector3 at) => checkpoint.SceneObject.AddChild("Confetti", at)
        .Add(new CheckpointConfettiEffect { checkpointBase = checkpoint, effect = CharacterEffects.Confetti });

    private T AddCheckpoint<T>(T checkpoint, Collider? trigger = null)
        where T : CheckpointBase
    {
        theme.DressPad(floor, color);
        trigger ??= floor.Outline == Outline.Square
            ? new BoxCollider { Size = floor.Size with { Y = TriggerHeight } }
            : new CylinderCollider { Radius = Radius, Height = TriggerHeight };
        (trigger.IsTrigger, trigger.Center) = (true, trigger.Center with { Y = TriggerHeight / 2 });
        return floor.SceneObject.AddChild("Checkpoint").With(trigger).Add(checkpoint);
    }

    /// <summary>Draws a ring to stand in, and a chevron that points the way on.</summary>
    /// <returns>The ring.</returns>
    private MeshRenderer AddMarkings(Material ring)
    {
        Inlay(PadShapes.Chevron, theme.Paint(color), Radius * 0.72f, new Vector2(0.5f, 0.3f) * Radius);
        return Inlay(PadShapes.Ring, ring, 0, new Vector2(Radius));
    }

    private MeshRenderer Inlay(Mesh mesh, Material material, float ahead, Vector2 size)
    {
        var inlay = floor.SceneObject.Part(mesh, material, new(0, 0, ahead), new(size, 2 * InlayHeight), new(90, 0, 0));
        inlay.CastsShadow = false;
        return inlay;
    }
}
