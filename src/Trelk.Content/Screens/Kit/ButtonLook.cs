using Trelk.Engine.Input;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Events;

namespace Trelk.Content.Screens.Kit;

/// <summary>
/// Makes a button swell under the pointer, sink when pressed and turn grey while its <see cref="Control"/>, if it has one,
/// is off. It moves only the body inside the button, so the area that catches the pointer stays put.
/// </summary>
public sealed class ButtonLook(Image body, CanvasGroup face, float radius) : Component,
    IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    public const float Lip = 7;

    private const float PressDepth = 5;
    private const float HoverScale = 1.05f;
    private const float Sharpness = 24;
    private const float DisabledAlpha = 0.6f;

    private readonly Sprite _disabled = Surfaces.Slab(Tone.Disabled.Color, radius, Lip, sheen: 0.1f);
    private Sprite? _raised;
    private Sprite? _sunk;
    private Control? _control;
    private bool _isHovered;
    private bool _isHeld;

    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            body.Sprite = _raised = Surfaces.Slab(value.Color, radius, Lip);
            _sunk = Surfaces.Slab(value.Color.Darken(0.06f), radius, Lip - PressDepth);
        }
    }

    /// <summary>The top of the button, which carries its caption and icon.</summary>
    public SceneObject Face => face.SceneObject;

    public void OnPointerEnter(PointerEventData eventData) => _isHovered = true;

    public void OnPointerExit(PointerEventData eventData) => _isHovered = false;

    public void OnPointerDown(PointerEventData eventData) => _isHeld |= eventData.Button == PointerButton.Left;

    public void OnPointerUp(PointerEventData eventData) => _isHeld &= eventData.Button != PointerButton.Left;

    protected override void OnCreate() => _control = SceneObject.Get<Control>();

    protected override void OnDisable()
    {
        _isHovered = _isHeld = false;
        body.Transform.LocalScale = Vector3.One;
    }

    protected override void OnLateFrame()
    {
        var isOn = _control?.IsInteractable ?? true;
        var isPressed = isOn && _isHeld && _isHovered;
        var depth = isPressed ? PressDepth : 0;
        body.Sprite = !isOn ? _disabled : isPressed ? _sunk : _raised;
        body.RectTransform.SetOffsets(Vector2.Zero, new Vector2(0, -depth));
        face.RectTransform.SetOffsets(new Vector2(0, Lip - depth), Vector2.Zero);
        face.Alpha = isOn ? 1 : DisabledAlpha;

        var scale = new Vector3(isOn && _isHovered && !isPressed ? HoverScale : 1);
        body.Transform.LocalScale = Vector3.Lerp(body.Transform.LocalScale, scale, Scalar.Damp(Sharpness, Time.RealDelta));
    }
}
