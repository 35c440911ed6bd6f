using System.Collections.Immutable;

namespace Trelk.Content.Characters.Rig;

/// <summary>The joints on one side of the body.</summary>
public sealed class Side
{
    private Side(string name, float sign)
    {
        Sign = sign;
        (Arm, Forearm, Ear) = ($"{name}Arm", $"{name}Forearm", $"{name}Ear");
        (Thigh, Shin, Foot) = ($"{name}Thigh", $"{name}Shin", $"{name}Foot");
    }

    public static Side Left { get; } = new(nameof(Left), -1);

    public static Side Right { get; } = new(nameof(Right), 1);

    public static ImmutableArray<Side> Both { get; } = [Left, Right];

    /// <summary>-1 on the left and 1 on the right: the direction along X.</summary>
    public float Sign { get; }

    public string Arm { get; }

    public string Forearm { get; }

    public string Thigh { get; }

    public string Shin { get; }

    public string Foot { get; }

    /// <summary>Anything on the head that flops: a long ear, a pigtail, an antenna.</summary>
    public string Ear { get; }

    /// <summary>A place that is given for the right side, on this side.</summary>
    public Vector3 Mirror(Vector3 place) => place with { X = place.X * Sign };

    /// <summary>Angles that are given for the right side, on this side.</summary>
    public Vector3 MirrorAngles(Vector3 angles) => angles * new Vector3(1, Sign, Sign);
}
