namespace Trelk.Game.UI.Animations;

/// <summary>What happens to the object when a loop has played out.</summary>
public enum OnCompleteAction
{
    None,
    Disable,
    Destroy,
}

/// <summary>One channel of a <see cref="UIElementAnimator"/>.</summary>
public abstract class LoopSettings
{
    public bool isEnabled;
    public float duration = 1;
    public float startDelay;
    public int loops = Tween.Endless;
    public LoopType loopType = LoopType.Yoyo;
    public Ease ease = Ease.InOutSine;
    public OnCompleteAction onComplete;

    /// <summary>Stopping the animations restores the value that the object was built with.</summary>
    public bool shouldReset = true;
}

public sealed class Vector2Loop : LoopSettings
{
    public Vector2 startValue;
    public Vector2 targetValue;
}

public sealed class Vector3Loop : LoopSettings
{
    public Vector3 startValue;
    public Vector3 targetValue;
}

public sealed class CanvasGroupLoop : LoopSettings
{
    public float startValue;
    public float targetValue = 1;
}
