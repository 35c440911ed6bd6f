using Trelk.Engine.Input;
using Trelk.Engine.UI.Events;
using Trelk.Services.Links;

namespace Trelk.Game.UI.Promotion;

/// <summary>A label or a picture that opens a web page when it is clicked, and not when it is dragged.</summary>
public sealed class ClickableLink
    : Component, IPointerClick, IPointerEnter, IPointerExit, IPointerDown, IDrag, IDragBegin, IDragEnd
{
    public string url = "https://trelk.games";
    public Label? textComponent;
    public Image? imageComponent;
    public Color originalColor;
    public Color hoverColor = new(0, 0, 1, 1);
    public bool isDragging;

    [Inject] private readonly ILinks _links = null!;

    private Graphic? _target;

    public void SetUrl(string newUrl) => url = newUrl;

    public void SetHoverColor(Color newHoverColor) => hoverColor = newHoverColor;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isDragging && eventData.Button == PointerButton.Left)
        {
            _links.Open(url);
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => _target?.Color = hoverColor;

    public void OnPointerExit(PointerEventData eventData) => _target?.Color = originalColor;

    public void OnPointerDown(PointerEventData eventData) => isDragging = false;

    /// <summary>Nothing moves; taking the drag is what lets a press that wanders count as one, and not as a click.</summary>
    public void OnDrag(PointerEventData eventData)
    {
    }

    public void OnDragBegin(PointerEventData eventData) => isDragging = true;

    public void OnDragEnd(PointerEventData eventData) => isDragging = false;

    protected override void OnCreate()
    {
        textComponent = SceneObject.Get<Label>();
        imageComponent = SceneObject.Get<Image>();
        _target = (Graphic?)textComponent ?? imageComponent;
        if (_target is null)
        {
            Log.Error("ClickableLink must sit on a text label or an image.");
            return;
        }

        originalColor = _target.Color;
    }
}
