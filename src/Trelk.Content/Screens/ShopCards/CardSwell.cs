/*
 * Pointer events only set two flags, and each late frame eases the body's scale towards the target
 * that they give. The scale goes on the body passed in, so the object that holds this component
 * keeps its own size.
 */
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Events;

namespace Trelk.Content.Screens.ShopCards;

/// <summary>Makes the body of a card that can be clicked swell under the pointer, and shrink when pressed.</summary>
public sealed class CardSwell(Transform body) : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private const float HoverScale = 1.035f;
    private const float PressScale = 0.97f;
    private const float Sharpness = 24;

    private Control _control = null!;
    private bool _isHovered;
    private bool _isHeld;

    public void OnPointerEnter(PointerEventData eventData) => _isHovered = true;

    public void OnPointerExit(PointerEventData eventData) => _isHovered = false;

    public void OnPointerDown(PointerEventData eventData) => _isHeld = true;

    public void OnPointerUp(PointerEventData eventData) => _isHeld = false;

    protected override void OnCreate() => _control = SceneObject.Require<Control>();

    /// <summary>
    /// Clears both flags, so that a card hidden under the pointer does not come back swollen or
    /// pressed.
    /// </summary>
    protected override void OnDisable() => _isHovered = _isHeld = false;

    protected override void OnLateFrame()
    {
        // Hover is tested first: a held card that the pointer leaves returns to 1, and goes to
        // 0.97 again if the pointer comes back still pressed.
        var scale = !_isHovered || !_control.IsInteractable ? 1 : _isHeld ? PressScale : HoverScale;
        body.LocalScale = Vector3.Lerp(body.LocalScale, new Vector3(scale), Scalar.Damp(Sharpness, Time.RealDelta));
    }
}
