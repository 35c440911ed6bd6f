namespace Trelk.Content.Characters.Rig;

/// <summary>The joints of the one rig. Every model has the body's; ears, tail and topper are there if a skin adds them.</summary>
public static class Joints
{
    /// <summary>Between the feet, so that squashing it keeps them on the ground.</summary>
    public const string Body = "Body";
    public const string Hips = "Hips";
    public const string Spine = "Spine";

    /// <summary>Back accessories hang here. No clip turns it, so they follow the chest and not the head.</summary>
    public const string Neck = "mixamorig:Neck";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string Tail = "Tail";

    /// <summary>Something on top of the head that spins, such as a propeller.</summary>
    public const string Topper = "Topper";

    public static IReadOnlyList<string> Animated { get; } =
    [
        Body, Hips, Spine, Head, Eyes, Mouth, Tail, Topper,
        .. Side.Both.SelectMany(side => new[] { side.Arm, side.Forearm, side.Thigh, side.Shin, side.Foot, side.Ear }),
    ];
}
