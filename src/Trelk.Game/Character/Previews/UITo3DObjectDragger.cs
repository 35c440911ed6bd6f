/*
 * Turns pointer events on a UI element into calls on a RotateByDrag. A press fades out its
 * constant spin, each drag event hands it the pointer's movement since the previous one, and a
 * release fades the spin back in. Missing references are logged at start, and without the script
 * the pointer events turn nothing.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.UI.Events;

namespace Trelk.Game.Character.Previews;

/// <summary>Lies over the picture of a model, and passes the pointer on to the model.</summary>
public sealed class UITo3DObjectDragger : Component, IPointerDown, IPointerUp, IDragBegin, IDrag, IDragEnd
{
    public Camera? renderCamera;
    public Transform? targetObject;
    public RotateByDrag? rotateByDragScript;
    public float rotationMultiplier = RotateByDrag.DefaultMultiplier;

    private Vector2 _lastMousePosition;
    private bool _isDragging;

    public void SetRotationMultiplier(float multiplier)
    {
        rotationMultiplier = multiplier;
        rotateByDragScript?.rotationMultiplier = multiplier;
    }

    public void OnPointerDown(PointerEventData eventData) => rotateByDragScript?.StartDragging();

    public void OnPointerUp(PointerEventData eventData) => rotateByDragScript?.StopDragging();

    public void OnDragBegin(PointerEventData eventData) => (_isDragging, _lastMousePosition) = (true, eventData.Position);

    public void OnDrag(PointerEventData eventData)
    {
        if (_isDragging)
        {
            rotateByDragScript?.Rotate(eventData.Position - _lastMousePosition);
            // Deltas must be per event: a drag from x 100 through 110 to 125 passes 10, then 15.
            // Without this step the second would be 25.
            _lastMousePosition = eventData.Position;
        }
    }

    public void OnDragEnd(PointerEventData eventData) => _isDragging = false;

    protected override void OnStart()
    {
        ReportIfMissing(renderCamera, "Render camera is not set.");
        ReportIfMissing(targetObject, "Target object is not set.");
        ReportIfMissing(rotateByDragScript, "RotateByDrag script is not set.");
        // Overwrites the multiplier that the script was set up with, so the one here wins.
        SetRotationMultiplier(rotationMultiplier);
    }

    private static void ReportIfMissing(object? reference, string error)
    {
        if (reference is null)
        {
            Log.Error(error);
        }
    }
}
