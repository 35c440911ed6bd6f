using Trelk.Engine.UI.Events;

namespace Trelk.Game.UI.Buttons;

/// <summary>
/// The presses on an element that have not ended yet. An element that is switched off gets no pointer-up, so it must end
/// them itself, or whoever follows it would take it for held for ever.
/// </summary>
internal sealed class OpenPresses
{
    private readonly List<PointerEventData> _presses = [];

    public void Begin(PointerEventData press)
    {
        End(press);
        _presses.Add(press);
    }

    public void End(PointerEventData release) => _presses.RemoveAll(press => press.Button == release.Button);

    public void ReleaseAll(IPointerUp element)
    {
        while (_presses is [var press, ..])
        {
            _presses.RemoveAt(0);
            element.OnPointerUp(press);
        }
    }
}
