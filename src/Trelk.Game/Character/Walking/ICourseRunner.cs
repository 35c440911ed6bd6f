namespace Trelk.Game.Character.Walking;

/// <summary>A <see cref="WalkerController"/> that jump pads and speed strips act on.</summary>
public interface ICourseRunner
{
    void DoJump();
}
