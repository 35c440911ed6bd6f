using Trelk.Content.Art;
using Trelk.Content.Characters.Clips;
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Character.Animation;

namespace Trelk.Content.Characters.Rig;

/// <summary>The one body, 2 m tall, standing on its origin and facing +Z. A skin colours it and adds its silhouette.</summary>
public sealed class Figure
{
    /// <summary>From hip to knee, and from knee to ankle.</summary>
    public const float LegSegment = 0.25f;

    private const float AnkleHeight = 0.14f;
    private const float ArmSegment = 0.23f;

    /// <summary>How far a held rider bends forward from the hips, in degrees.</summary>
    private const float RidingLean = 22;

    internal static readonly Vector3 HeadSize = new(1, 0.88f, 0.92f);

    private Figure(SceneObject root, Outfit outfit)
    {
        Hips = root.AddChild(Joints.Body).AddChild(Joints.Hips, Vector3.Up * (AnkleHeight + (2 * LegSegment)));
        Hips.Part(Shapes.Sphere, outfit.Bottom, at: new(0, 0.03f, 0), size: new(0.62f, 0.36f, 0.48f));

        var spine = Hips.AddChild(Joints.Spine, Vector3.Up * 0.06f);
        var rig = new ReachRig { Spine = spine.Transform, Lean = RidingLean };
        Chest = spine.AddChild("Chest", Vector3.Up * 0.24f);
        Chest.Part(Shapes.RoundedBox, outfit.Top, at: new(0, -0.02f, 0), size: new(0.64f, 0.6f, 0.5f)).Bevel = 0.22f;

        Head = spine.AddChild(Joints.Neck, Vector3.Up * 0.48f).AddChild(Joints.Head).AddChild("Skull", Vector3.Up * 0.38f);
        Head.Part(Shapes.Sphere, new Material(outfit.Skin) { Gloss = 0.15f, Emission = 0.25f }, at: default, HeadSize);
        AddFeature(Head.AddChild(Joints.Eyes), HeadShapes.Eyes, "Eye", Faces.Cheerful.Eyes);
        AddFeature(Head.AddChild(Joints.Mouth), HeadShapes.Mouth, "Mouth", Faces.Cheerful.Mouth);

        var leftHand = AddArm(root, rig, Side.Left, outfit);
        var rightHand = AddArm(root, rig, Side.Right, outfit);
        var (leftFoot, leftKnee) = AddLeg(root, rig, Side.Left, outfit);
        var (rightFoot, rightKnee) = AddLeg(root, rig, Side.Right, outfit);
        root.Add(new CharacterView
        {
            LeftFoot = leftFoot,
            RightFoot = rightFoot,
            LeftFootHint = leftKnee,
            RightFootHint = rightKnee,
            LeftForeArmTarget = leftHand,
            RightForeArmTarget = rightHand,
            BicycleRig = rig,
        });
        root.Add(new Animator(CharacterGraph.Shared));
        root.Add(rig);
    }

    /// <summary>The middle of the head, a ball about 1 m across.</summary>
    public SceneObject Head { get; }

    /// <summary>The middle of the torso, which is 0.64 wide, 0.6 high and 0.5 deep.</summary>
    public SceneObject Chest { get; }

    public SceneObject Hips { get; }

    /// <summary>The template of a skin. The body takes 19 parts; keep <paramref name="dress"/> to about a dozen more.</summary>
    public static Template Skin(string name, Outfit outfit, Action<Figure> dress) =>
        new(name, root => dress(new Figure(root, outfit)));

    /// <summary>Adds a part on both sides of <paramref name="parent"/>; place and angles are those of the right one.</summary>
    public static void Pair(SceneObject parent, Mesh mesh, Color color, Vector3 at, Vector3 size, Vector3 angles = default)
    {
        foreach (var side in Side.Both)
        {
            parent.Part(mesh, color, side.Mirror(at), size, side.MirrorAngles(angles));
        }
    }

    /// <summary>Covers the top and the back of the head.</summary>
    public void Hair(Color color) =>
        Head.Part(HeadShapes.Cap, color, at: default, size: new(1.1f, 1.02f, 1), angles: new(-48, 0, 0));

    /// <summary>Two locks over the brow, parted to one side.</summary>
    public void Fringe(Color color)
    {
        Head.Part(Shapes.Sphere, color, at: new(0.15f, 0.25f, 0.27f), size: new(0.62f, 0.24f, 0.36f), angles: new(0, 22, -20));
        Head.Part(Shapes.Sphere, color, at: new(-0.28f, 0.21f, 0.24f), size: new(0.44f, 0.22f, 0.3f), angles: new(0, -38, 36));
    }

    /// <summary>Covers all of the head but the face.</summary>
    public MeshRenderer Hood(Color color) =>
        Head.Part(HeadShapes.Hood, color, at: new(0, 0.01f, 0), size: new(1.2f, 1.08f, 1.04f), angles: new(-85, 0, 0));

    public void Belly(Color color) => Chest.Part(Shapes.Sphere, color, at: new(0, -0.04f, 0.19f), size: new(0.42f, 0.42f, 0.2f));

    public void Collar(Color color) => Chest.Part(Shapes.Torus, color, at: new(0, 0.24f, 0), size: new(0.66f, 0.17f, 0.62f));

    /// <summary>A belt or a stripe round the torso, at a height from its middle.</summary>
    public void Band(Color color, float height) =>
        Chest.Part(Shapes.Cylinder, color, at: Vector3.Up * height, size: new(0.72f, 0.13f, 0.6f));

    public void RoundEars(Color color) =>
        PairOnHead(Shapes.Sphere, color, at: new(0.51f, -0.07f, 0.06f), size: new(0.16f, 0.2f, 0.14f));

    public void PairOnHead(Mesh mesh, Color color, Vector3 at, Vector3 size, Vector3 angles = default) =>
        Pair(Head, mesh, color, at, size, angles);

    /// <summary>Adds a part that stands out from the head's midline: a pitch of 0 is the crown and -90 the back.</summary>
    public void Crest(Mesh mesh, Color color, float pitch, float distance, Vector3 size) =>
        Head.Part(mesh, color, Quaternion.Euler(pitch, 0, 0).Rotate(Vector3.Up) * distance, size, new(pitch, 0, 0));

    /// <summary>Adds a tilted object on the head to build a hat in.</summary>
    public SceneObject Hat(Vector3 at, Vector3 angles) => Tilted(Head.AddChild("Hat", at), angles);

    /// <summary>Adds two joints that flop as the body moves, and builds on each along its +Y.</summary>
    public void Ears(Vector3 at, float tilt, Action<SceneObject> build)
    {
        foreach (var side in Side.Both)
        {
            var ear = Head.AddChild(side.Ear, side.Mirror(at));
            ear.Transform.LocalEulerAngles = side.MirrorAngles(new Vector3(0, 0, -tilt));
            build(ear);
        }
    }

    /// <summary>Adds a wagging joint at the small of the back.</summary>
    public SceneObject Tail() => Hips.AddChild(Joints.Tail, new Vector3(0, 0.04f, -0.18f));

    /// <summary>A tail to build along its +Y, which a pitch of -90 points straight back.</summary>
    public SceneObject Tail(float pitch) => Tilted(Tail().AddChild("TailRoot"), new Vector3(pitch, 0, 0));

    private static SceneObject Tilted(SceneObject group, Vector3 angles)
    {
        group.Transform.LocalEulerAngles = angles;
        return group;
    }

    internal static void AddFeature(SceneObject parent, Mesh patch, string name, Texture picture)
    {
        var material = new Material { Name = name, Texture = picture, UsesTextureAlpha = true, IsDecal = true, IsUnlit = true };
        parent.Add(new MeshRenderer(patch, material) { Size = HeadSize, CastsShadow = false });
    }

    /// <summary>A capsule that hangs from its joint, with its round ends centred on this joint and the next.</summary>
    private static SceneObject AddLimb(SceneObject parent, string joint, Vector3 at, Color color, float length, float width)
    {
        var limb = parent.AddChild(joint, at);
        limb.Part(Shapes.Capsule, color, at: Vector3.Down * length / 2, size: new(width, length + width, width));
        return limb;
    }

    /// <summary>A place for the rig to aim at, which moves with the whole model.</summary>
    private static Transform AddMark(SceneObject root, string name, Vector3 at) => root.AddChild(name, at).Transform;

    /// <summary>Returns where the hand rests. While held, its elbow points out and back.</summary>
    private Transform AddArm(SceneObject root, ReachRig rig, Side side, Outfit outfit)
    {
        var arm = AddLimb(Chest, side.Arm, side.Mirror(new(0.33f, 0.13f, 0)), outfit.Sleeves, ArmSegment, width: 0.21f);
        var forearm = AddLimb(arm, side.Forearm, Vector3.Down * ArmSegment, outfit.Forearms, ArmSegment * 0.8f, width: 0.18f);
        var hand = Vector3.Down * (ArmSegment + 0.04f);
        forearm.Part(Shapes.Sphere, outfit.Hands, at: hand, size: new(0.25f));

        var rest = root.Transform.InverseTransformPoint(forearm.Transform.TransformPoint(hand));
        var target = AddMark(root, $"{side.Forearm}Target", rest);
        var elbow = AddMark(root, $"{side.Forearm}Hint", side.Mirror(new(0.8f, 1, -0.4f)));
        rig.AddLimb(arm.Transform, forearm.Transform, hand, target, elbow);
        return target;
    }

    /// <summary>Returns where the foot rests, and where its knee points while held: ahead.</summary>
    private (Transform Foot, Transform Knee) AddLeg(SceneObject root, ReachRig rig, Side side, Outfit outfit)
    {
        var thigh = AddLimb(Hips, side.Thigh, side.Mirror(new(0.16f, 0, 0)), outfit.Bottom, LegSegment, width: 0.26f);
        var shin = AddLimb(thigh, side.Shin, Vector3.Down * LegSegment, outfit.Shins, LegSegment * 0.85f, width: 0.2f);
        var foot = shin.AddChild(side.Foot, Vector3.Down * LegSegment);
        foot.Part(Shapes.Hemisphere, outfit.Shoes, at: new(0, 0.015f, 0.07f), size: new(0.29f, 0.19f, 0.44f));
        foot.Part(Shapes.Cylinder, outfit.Soles, at: new(0, 0.035f - AnkleHeight, 0.07f), size: new(0.3f, 0.07f, 0.46f));

        var target = AddMark(root, $"{side.Foot}Target", side.Mirror(new(0.16f, AnkleHeight, 0)));
        var knee = AddMark(root, $"{side.Foot}Hint", side.Mirror(new(0.2f, 0.6f, 1.2f)));
        rig.AddLimb(thigh.Transform, shin.Transform, Vector3.Down * LegSegment, target, knee);
        return (target, knee);
    }
}
