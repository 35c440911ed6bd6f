/*
 * Keeps the state of one button's press and sends its down, drag, up and click events. Track must
 * run before SendEvents in each frame: it only decides whether a drag starts, which leaves the
 * caller time to update hovering from Captor. The targets are chosen at the press and kept until
 * Release clears them, so drags and the up event reach them wherever the pointer has gone.
 */
using Trelk.Engine.Input;

namespace Trelk.Engine.UI.Events;

/// <summary>Follows one pointer button from its press, through a drag if there is one, to its release.</summary>
internal sealed class PointerPress(PointerButton button)
{
    private readonly PointerEventData _data = new() { Button = button };
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private Component? _draggable;
    /// <summary>
    /// Set by Track and consumed by BeginDrag, so the decision outlasts the hover events sent
    /// between them.
    /// </summary>
    private bool _startsDragging;
    private bool _isDragging;

    /// <summary>The object whose drag has taken this press away from another, as a list does from a button in it.</summary>
    public SceneObject? Captor { get; private set; }

    /// <summary>Decides whether the press turns into a drag in this frame, before any event is sent.</summary>
    public void Track(InputState input)
    {
        _data.Position = input.PointerPosition;
        _data.Delta = input.PointerDelta;
        var sincePress = _data.Position - _data.PressPosition;
        if (!_isDragging && _draggable is IDrag drag && sincePress.Length() > drag.DragThreshold)
        {
            _startsDragging = true;
            // Keeps the way wandered below the threshold. With a threshold of 8, a press at x =
            // 100 that moves to 106 and then 110 starts with a delta of 10, not 4.
            _data.Delta = sincePress;
            Captor = _pressed is not null && _pressed != _draggable.SceneObject ? _draggable.SceneObject : null;
        }
    }

    public void SendEvents(InputState input, SceneObject? hit)
    {
        if (input.WasPressed(button))
        {
            Press(hit);
            return;
        }

        if (_startsDragging)
        {
            BeginDrag();
        }

        if (_isDragging && _data.Delta != Vector2.Zero)
        {
            Handlers.Send<IDrag>(_draggable?.SceneObject, _data, static (handler, data) => handler.OnDrag(data));
        }

        if (input.WasReleased(button))
        {
            Release(hit);
        }
    }

    private void Press(SceneObject? hit)
    {
        _data.PressPosition = _data.Position;
        _clickable = Handlers.Nearest<IPointerClick>(hit)?.SceneObject;
        // An object that handles only clicks or releases still counts as pressed, so a drag by an
        // ancestor can capture the press from it.
        _pressed = Handlers.Nearest<IPointerDown>(hit)?.SceneObject
            ?? _clickable
            ?? Handlers.Nearest<IPointerUp>(hit)?.SceneObject;
        _draggable = Handlers.Nearest<IDrag>(hit);
        Handlers.Send<IPointerDown>(_pressed, _data, static (handler, data) => handler.OnPointerDown(data));
    }

    private void BeginDrag()
    {
        (_startsDragging, _isDragging) = (false, true);
        var dragged = _draggable?.SceneObject;
        // The click survives only if the dragged object is also the clickable one.
        if (_clickable != dragged)
        {
            _clickable = null;
        }

        if (Captor is not null)
        {
            // The captured object gets its up event before the drag begins. EndPress then forgets
            // it, so Release does not send a second one.
            EndPress();
        }

        Handlers.Send<IDragBegin>(dragged, _data, static (handler, data) => handler.OnDragBegin(data));
    }

    private void EndPress()
    {
        Handlers.Send<IPointerUp>(_pressed, _data, static (handler, data) => handler.OnPointerUp(data));
        _pressed = null;
    }

    private void Release(SceneObject? hit)
    {
        EndPress();
        // Compares the nearest click handlers, not the graphics hit, so a press on a button's
        // label and a release on its background still click. If both are null, Send does nothing.
        if (Handlers.Nearest<IPointerClick>(hit)?.SceneObject == _clickable)
        {
            Handlers.Send<IPointerClick>(_clickable, _data, static (handler, data) => handler.OnPointerClick(data));
        }

        if (_isDragging)
        {
            Handlers.Send<IDragEnd>(_draggable?.SceneObject, _data, static (handler, data) => handler.OnDragEnd(data));
        }

        (_clickable, _draggable, Captor, _isDragging) = (null, null, null, false);
    }
}
