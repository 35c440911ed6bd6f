using Trelk.Engine.Animation;

namespace Trelk.Game.Character.Animation;

/// <summary>Sits on the root of every skin model and names the parts that other components hold on to.</summary>
public sealed class CharacterView : Component
{
    /// <summary>Where the left foot goes while <see cref="BicycleRig"/> holds the limbs; it rests under the foot.</summary>
    public required Transform LeftFoot { get; init; }

    public required Transform RightFoot { get; init; }

    /// <summary>What the left knee points toward while the rig holds it.</summary>
    public required Transform LeftFootHint { get; init; }

    public required Transform RightFootHint { get; init; }

    /// <summary>Where the left hand goes while the rig holds it; it rests at the hand.</summary>
    public required Transform LeftForeArmTarget { get; init; }

    public required Transform RightForeArmTarget { get; init; }

    /// <summary>Puts hands and feet on the targets above and leans the back; its weight is 0 unless something rides.</summary>
    public required ReachRig BicycleRig { get; init; }
}
