using Trelk.Engine.UI.Events;

namespace Trelk.Engine.UI.Controls;

/// <summary>Makes the graphics on and below its object clickable.</summary>
public class Button : Control, IPointerClick
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            Clicked?.Invoke();
        }
    }

    public void RemoveClickListeners() => Clicked = null;
}
