/*
 * Passes one frame of input and the object under the pointer to the handlers. Route lets each
 * PointerPress track its button first, since a drag that captures a press also decides what counts
 * as hovered. Hover then compares this frame's chain of objects with the last one, and only
 * afterwards do the presses send their events.
 */
using Trelk.Engine.Input;

namespace Trelk.Engine.UI.Events;

/// <summary>Turns each frame's pointer state into events: exits and enters, then the buttons, then the wheel.</summary>
internal sealed class PointerRouter
{
    private readonly PointerPress[] _presses = [.. Enum.GetValues<PointerButton>().Select(button => new PointerPress(button))];
    private readonly PointerEventData _data = new();
    private List<SceneObject> _hovered = [];
    private List<SceneObject> _formerlyHovered = [];

    public void Route(InputState input, SceneObject? hit)
    {
        _data.Position = input.PointerPosition;
        _data.Delta = input.PointerDelta;
        _data.Wheel = input.Wheel;

        // A button that loses its press to a drag hears the exit before the release, and so cannot take it for a tap.
        var hovered = hit;
        foreach (var press in _presses)
        {
            press.Track(input);
            // While a drag holds a captor, hovering stays on it wherever the pointer is; with
            // several, the last button's wins.
            hovered = press.Captor ?? hovered;
        }

        Hover(hovered);
        foreach (var press in _presses)
        {
            press.SendEvents(input, hit);
        }

        if (input.Wheel != 0)
        {
            var scrolled = Handlers.Nearest<IScroll>(hit)?.SceneObject;
            Handlers.Send<IScroll>(scrolled, _data, static (handler, data) => handler.OnScroll(data));
        }
    }

    private void Hover(SceneObject? target)
    {
        (_formerlyHovered, _hovered) = (_hovered, _formerlyHovered);
        // The list swapped in is empty, because the last call cleared it. A null target leaves it
        // so, and every object hovered before gets an exit.
        for (var node = target; node is not null; node = node.Parent)
        {
            _hovered.Add(node);
        }

        SendToOthers<IPointerExit>(_formerlyHovered, _hovered, static (handler, data) => handler.OnPointerExit(data));
        SendToOthers<IPointerEnter>(_hovered, _formerlyHovered, static (handler, data) => handler.OnPointerEnter(data));
        _formerlyHovered.Clear();
    }

    private void SendToOthers<THandler>(List<SceneObject> all, List<SceneObject> except, Action<THandler, PointerEventData> call)
    {
        // Objects in both chains hear nothing: moving between two buttons of one panel exits the
        // first and enters the second, but leaves the panel alone.
        foreach (var node in all)
        {
            if (!except.Contains(node))
            {
                Handlers.Send(node, _data, call);
            }
        }
    }
}
