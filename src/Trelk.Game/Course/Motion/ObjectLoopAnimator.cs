/*
 * Gives the base class three motions on the game clock, and leaves out those with a zero vector,
 * which would move nothing.
 */
namespace Trelk.Game.Course.Motion;

/// <summary>Loops an ornament, in frames.</summary>
public sealed class ObjectLoopAnimator : LoopAnimator
{
    public TransformTypeLoop position = new();
    public TransformTypeLoop rotation = new();
    public Loop scale = new();

    public enum TransformTypes
    {
        /// <summary>
        /// Being first, this is the default: position and rotation loop in world space unless set
        /// to Local.
        /// </summary>
        Global,
        Local,
    }

    protected override (LoopMotion Position, LoopMotion Rotation, LoopMotion Scale) Loops => (position, rotation, scale);

    protected override Clock Clock => Clock.Game;

    protected override bool Plays(LoopMotion loop) => loop.vector != Vector3.Zero;

    public class Loop : LoopMotion
    {
        /// <summary>
        /// Changes the base default, so disabling restores the pose unless a motion is set
        /// otherwise.
        /// </summary>
        public Loop() => shouldReset = true;
    }

    public sealed class TransformTypeLoop : Loop
    {
        public TransformTypes transformType;

        internal override bool IsLocal => transformType == TransformTypes.Local;
    }
}
