using Trelk.Engine.Input;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Events;

namespace Trelk.Engine.UI.Controls;

/// <summary>Something worked with the left button. It has no look of its own: looks read its state.</summary>
public abstract class Control : UIComponent, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private bool _isHeld;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switched on, and in no canvas group that is switched off.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowInteraction(SceneObject);

    public bool IsHovered { get; private set; }

    /// <summary>Held down with the pointer on it, so that letting go would count.</summary>
    public bool IsPressed => _isHeld && IsHovered && IsInteractable;

    public virtual void OnPointerEnter(PointerEventData eventData) => IsHovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsHovered = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        // A control that came back under a resting pointer has had no enter.
        IsHovered = true;
        _isHeld |= Accepts(eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData) => _isHeld &= eventData.Button != PointerButton.Left;

    protected bool Accepts(PointerEventData eventData) => eventData.Button == PointerButton.Left && IsInteractable;

    protected override void OnDisable() => IsHovered = _isHeld = false;
}
