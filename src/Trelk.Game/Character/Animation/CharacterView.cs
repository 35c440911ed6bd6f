namespace Trelk.Game.Character.Animation;

/// <summary>Sits on the root of every skin model and names the parts that other components hold on to.</summary>
public sealed class CharacterView : Component
{
    public required Transform LeftFoot { get; init; }

    public required Transform RightFoot { get; init; }
}
