using Trelk.Game.Framework.Graphics;

namespace Trelk.Game.UI.Buttons;

public sealed class AttackEvent : BaseButtonInteractionEvent;

public sealed class LanguageSelectEvent : BaseButtonInteractionEvent;

public sealed class BuyCurrentSkinButtonInteractionEvent : BaseButtonInteractionEvent;

public sealed class WinNextEvent : BaseButtonInteractionEvent;

public sealed class DoubleCoinsRewardedEvent : BaseButtonInteractionEvent;

public sealed class InteractionButtonEvent : BaseButtonInteractionEvent;

public sealed class QualityButtonEvent : BaseButtonInteractionEvent
{
    public ManualGraphicsQualityLevel manualGraphicsQualityLevel;
}

/// <summary>
/// While a scroll view is dragged, touch buttons ignore clicks. No scroll view of this game publishes the pair, so the guard
/// stands ready for one that would.
/// </summary>
public sealed record ScrollRectBeginDragEvent;

public sealed record ScrollRectEndDragEvent;

/// <summary>The state that a two-state button asks for.</summary>
public abstract class StateRequestEvent
{
    public bool State { get; init; }
}

/// <summary>The state that a two-state button must show.</summary>
public abstract class StateResponseEvent
{
    public bool State { get; init; }
}

public sealed class InteractionButtonRequestEvent : StateRequestEvent;

public sealed class InteractionButtonResponseEvent : StateResponseEvent;
