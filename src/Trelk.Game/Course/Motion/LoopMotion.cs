namespace Trelk.Game.Course.Motion;

/// <summary>How one of an object's position, rotation and scale goes to and fro.</summary>
public abstract class LoopMotion
{
    /// <summary>Added to the starting value.</summary>
    public Vector3 vector;

    /// <summary>Seconds for one way.</summary>
    public float speed = 1;
    public float startDelay;
    public int loops = Tween.Endless;
    public bool shouldReset;
    public LoopType loopType = LoopType.Yoyo;
    public Ease ease = Ease.InOutCubic;

    internal virtual bool IsLocal => true;
}
