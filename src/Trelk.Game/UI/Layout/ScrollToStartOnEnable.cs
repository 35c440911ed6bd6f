using Trelk.Engine.UI.Controls;

namespace Trelk.Game.UI.Layout;

/// <summary>Scrolls the enclosing list to its start, shortly after the element is first shown.</summary>
public sealed class ScrollToStartOnEnable : Component
{
    private const float SettleSeconds = 0.01f;

    public bool isDebug;

    private ScrollView? _scrollRect;

    public void ScrollToStart()
    {
        if (_scrollRect is not null)
        {
            _scrollRect.Progress = 0;
        }
        else if (isDebug)
        {
            Log.Error("ScrollRect not found on parent.", this);
        }
    }

    protected override void OnStart()
    {
        _scrollRect = SceneObject.GetInParents<ScrollView>();
        CallAfter(SettleSeconds, ScrollToStart, Clock.Real);
    }
}
