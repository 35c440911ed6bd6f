using Trelk.Engine.Input;
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Events;
using Trelk.Game.Framework.Flow;

namespace Trelk.Game.UI.Keyboard;

/// <summary>Clicks a button when its key goes down.</summary>
public sealed class KeyboardButton : Component
{
    public required Key Key { get; init; }

    /// <summary>The button of the same object unless set.</summary>
    public Button? Button { get; init; }

    /// <summary>The tip among the children unless set. It is hidden: only a desktop web build would show it.</summary>
    public KeyboardButtonTip? Tip { get; init; }

    protected override void OnCreate()
    {
        if ((Tip ?? SceneObject.GetInChildren<KeyboardButtonTip>()) is { } tip)
        {
            tip.Text.Text = Key.ToString();
            tip.SceneObject.SetActive(false);
            WebPlatformsActionInvoker.Invoke(() => tip.SceneObject.SetActive(true));
        }
    }

    protected override void OnFrame()
    {
        if (Host.Input.WasPressed(Key) && (Button ?? SceneObject.Require<Button>()) is { IsRunning: true } button)
        {
            button.OnPointerClick(new PointerEventData { Button = PointerButton.Left });
        }
    }
}
