namespace Trelk.Game.Course.Motion;

public sealed class KeepCabinVertical : SteadyMotion
{
    /// <summary>After the wheel that tips it.</summary>
    protected override int Order => 1;

    protected override void Advance() => Transform.Rotation = Quaternion.LookRotation(Transform.Forward.Flat);
}
