namespace Trelk.Game.UI.Tabs;

public enum AdaptiveElementState
{
    Normal = 0,
    Highlighted = 1,
    Pressed = 2,
}

public sealed record GraphicColorPair(Graphic graphic, Color color);

/// <summary>How one element looks in one state, and how it gets there.</summary>
public sealed class AdaptiveUiElementData
{
    public AdaptiveElementState adaptiveElementState;
    public bool useTransformToMoveAnimation = true;

    /// <summary>A rectangle that stands in the pose to take.</summary>
    public RectTransform? transformToMove;
    public float duration = 0.3f;
    public float delay;
    public Ease ease = Ease.InOutSine;
    public bool useLocal;
    public bool useFade;
    public float fade;
    public bool enableAtBeginning;
    public bool enableAtEnd;
    public bool disableAtBeginning;
    public bool disableAtEnd;
    public Action? onStart;

    /// <summary>Raised only by a change with tweens.</summary>
    public Action? onEnd;
    public List<GraphicColorPair> graphicColorPairs = [];
}
