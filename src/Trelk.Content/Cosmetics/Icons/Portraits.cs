/*
 * Arranges a subject on IconStudio's stage for the picture that becomes its icon. Of returns a
 * sprite at once and leaves the arranging to a callback, which the studio runs when the picture's
 * turn comes. The callback turns the subject towards the camera at -Z and builds it by kind: a
 * character in one of three still poses, a face on a plain sitter's head, a pet or an accessory
 * straight from its template.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters.Clips;
using Trelk.Content.Characters.Rig;
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Skins.Equippers;

namespace Trelk.Content.Cosmetics.Icons;

/// <summary>How each kind of skin sits for its icon.</summary>
internal static class Portraits
{
    private static readonly Action<Pose>[] Poses = [Wave, Cheer, Dash];

    private static readonly Color Complexion = Color.Hex(0xFFD0A6);

    /// <summary>
    /// Must stay below Complexion: static fields are set in the order of the text, and the outfit
    /// reads the colour at once.
    /// </summary>
    private static readonly Template Sitter = Figure.Skin(
        nameof(Sitter),
        new Outfit(Complexion, Complexion, Complexion, Complexion),
        figure =>
        {
            figure.Hair(Palette.Wood);
            figure.Fringe(Palette.Wood);
            figure.RoundEars(Complexion);
        });

    public static Sprite Of(BaseSkinData skin) => IconStudio.Icon(skin.Name, stage =>
    {
        // A new kind of skin needs a case here, since the studio's Aggregate throws when the stage
        // holds no parts.
        switch (skin)
        {
            case CharacterSkinData character:
                // Models face +Z and the camera stands at -Z, so 180 turns them to it and the
                // other 18 show a little of the side.
                Strike(character, Turned(stage, yaw: 198, tilt: 6));
                break;
            case FaceSkinData face:
                ShowHead(face, Turned(stage, yaw: 186, tilt: 0));
                break;
            case PetSkinData pet:
                pet.skinTemplate!.Create(Turned(stage, yaw: 208, tilt: 3));
                break;
            case AccessorySkinData accessory:
                // Accessories are built towards -Z, so they face the camera without the half turn.
                accessory.skinTemplate!.Create(Turned(stage, yaw: 22, tilt: 0));
                break;
        }
    });

    /// <param name="tilt">How far from above it is seen.</param>
    private static SceneObject Turned(SceneObject stage, float yaw, float tilt)
    {
        // The tilt is the parent of the turn, so it leans the subject towards the camera at any
        // yaw.
        var tilted = stage.AddChild("Tilt");
        tilted.Transform.LocalEulerAngles = Vector3.Left * tilt;
        return tilted.Group("Turn", default, yaw);
    }

    private static void Strike(CharacterSkinData character, SceneObject parent)
    {
        // The cast keeps the index within 0 to 2 for a negative hash: -1 becomes 4294967295, and
        // that % 3 is 0.
        var strike = Poses[(uint)Animator.Hash(character.Name) % Poses.Length];
        var still = new AnimatorGraph(Joints.Animated, [new(new Clip("Portrait", 1, (pose, _) => strike(pose)))], []);
        character.skinTemplate!.Create(parent, model =>
        {
            // Leaves the joints to the still animator that is added next.
            model.Require<Animator>().Enabled = false;
            model.Add(new Animator(still));
        });
    }

    private static void ShowHead(FaceSkinData face, SceneObject parent)
    {
        var model = Sitter.Create(parent, sitter => sitter.Require<Animator>().Enabled = false);
        FaceEquipperBase.EquipFace(model, face);
        var head = model.Find(Joints.Head)!;
        // The studio measures only enabled parts, so this also makes it frame the head alone.
        model.GetAllInChildren<MeshRenderer>().ForEach(part => part.Enabled = part.SceneObject.IsWithin(head));
    }

    private static void Wave(Pose pose)
    {
        pose.Crouch(8, spread: 10);
        pose.Arm(Side.Right, forward: 10, raise: 110, curl: 35);
        pose.Arm(Side.Left, raise: 45, curl: -80);
        (pose.Spine.Roll, pose.Head.Roll, pose.Head.Yaw) = (5, 6, -8);
        pose.Trail(flop: 0, wag: 50, turns: 0.05f);
    }

    private static void Cheer(Pose pose)
    {
        pose.Arms(forward: 12, raise: 115, curl: 18);
        pose.Leg(Side.Left, spread: 10);
        pose.Leg(Side.Right, forward: 45, knee: 75, spread: 18);
        (pose.Body.Roll, pose.Head.Roll, pose.Head.Yaw) = (5, -9, -8);
        pose.Trail(flop: 6, wag: 50);
    }

    /// <summary>
    /// The body's 14 turns it further from the camera, 198 + 14 = 212, and the head's -18 brings
    /// the face back to about 194.
    /// </summary>
    private static void Dash(Pose pose)
    {
        pose.Arm(Side.Left, forward: 30, raise: 55, elbow: 75);
        pose.Arm(Side.Right, forward: -30, raise: 55, elbow: 45);
        pose.Leg(Side.Right, forward: 50, knee: 45, spread: 8);
        pose.Leg(Side.Left, forward: -20, knee: 40, spread: 8);
        (pose.Body.Yaw, pose.Head.Yaw, pose.Head.Roll) = (14, -18, 5);
        pose.Trail(flop: 14, wag: 20);
    }
}
