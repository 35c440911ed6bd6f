/*
 * Ties one button of a tab bar to its window and its look. Pointer presses go to
 * TabManager.SetSingleTabSelected, which sets the state back on this tab and closes the others;
 * hovering changes the state here without the manager. Each assignment to CurrentState runs
 * ApplyState, which moves the AdaptiveUI and, for Common tabs only, shows or hides the window. The
 * tabManager field must be set, as Initialize(TabManager) does, before a press can select
 * anything.
 */
using Trelk.Engine.UI.Events;
using Trelk.Game.AdsAnalytics.Analytics.Routing;

namespace Trelk.Game.UI.Tabs;

/// <summary>Turns pointer input into a choice in its bar, and its state into a look of its <see cref="AdaptiveUI"/>.</summary>
public sealed class Tab : Component, ITab, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
{
    public TabType tabType;

    /// <summary>The window that the tab opens, or the section that it stands for.</summary>
    public RectTransform? associatedWindow;
    public bool detectClicks = true;
    public bool detectOnPointerDown = true;
    public bool detectOnPointerEnter = true;
    public bool detectOnPointerExit = true;
    public bool detectOnPointerUp = true;
    public bool useOnClickInsteadOnPointerDown;
    public Label? nameText;
    public AdaptiveUI? adaptiveUI;
    public TabManager? tabManager;

    /// <summary>What a click report would name; <see cref="ReportClickEvent"/> sends none.</summary>
    public bool toSendEventOnClick;

    /// <inheritdoc cref="toSendEventOnClick"/>
    public string eventName = "";

    /// <inheritdoc cref="toSendEventOnClick"/>
    [Inject(Optional = true)] public IAnalyticEventRouter? analyticEventRouter;

    /// <summary>
    /// Assigning the same value applies it again: the window is switched anew, while AdaptiveUI
    /// ignores a state it is already in.
    /// </summary>
    public TabState CurrentState
    {
        get;
        set
        {
            field = value;
            ApplyState();
        }
    }

    /// <summary>
    /// The empty starting value bypasses the setter, so the label keeps its own text until a name
    /// is assigned.
    /// </summary>
    public string TabName
    {
        get;
        set
        {
            field = value;
            nameText?.Text = value;
        }
    } = "";

    private bool IsCommon => tabType == TabType.Common;

    public void Initialize() => adaptiveUI ??= SceneObject.Get<AdaptiveUI>();

    public void Initialize(TabManager manager)
    {
        Initialize();
        tabManager = manager;
        // The manager's type replaces the tab's own, and so decides whether Open and Close touch
        // the window.
        tabType = manager.tabType;
    }

    public void SetName(string name) => TabName = name;

    public void SetState(TabState state) => CurrentState = state;

    /// <summary>
    /// Does nothing for ScrollViewTabs, whereas ForceSetActiveState shows the window and presses
    /// the tab for both types.
    /// </summary>
    public void Open()
    {
        if (IsCommon)
        {
            CurrentState = TabState.Pressed;
        }
    }

    public void Close() => CurrentState = TabState.Normal;

    public void ForceSetActiveState()
    {
        OpenWindow();
        CurrentState = TabState.Pressed;
    }

    public void OpenWindow() => associatedWindow?.SceneObject.SetActive(true);

    public void CloseWindow() => associatedWindow?.SceneObject.SetActive(false);

    public void OnPointerEnter(PointerEventData eventData) =>
        Shift(detectClicks && detectOnPointerEnter, TabState.Normal, TabState.Hovered);

    public void OnPointerExit(PointerEventData eventData) => Shift(detectOnPointerExit, TabState.Hovered, TabState.Normal);

    /// <summary>
    /// A selected tab is Pressed, not Hovered, so releasing the pointer does not close it.
    /// </summary>
    public void OnPointerUp(PointerEventData eventData) =>
        Shift(detectClicks && detectOnPointerUp, TabState.Hovered, TabState.Normal);

    /// <summary>
    /// An ordinary click reaches Select through both down and click, and the flag lets just one of
    /// them through.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => Select(!useOnClickInsteadOnPointerDown);

    public void OnPointerClick(PointerEventData eventData) => Select(useOnClickInsteadOnPointerDown);

    /// <summary>Reports nothing: tab clicks are not tracked.</summary>
    public void ReportClickEvent()
    {
    }

    private void Shift(bool isDetected, TabState from, TabState to)
    {
        if (isDetected && CurrentState == from)
        {
            CurrentState = to;
        }
    }

    private void Select(bool isChosenInput)
    {
        // The detectOnPointerDown flag also gates selection by OnPointerClick.
        if (!isChosenInput || !detectClicks || !detectOnPointerDown)
        {
            return;
        }

        if (tabManager is null)
        {
            Log.Error("TabManager was not initialized", this);
            return;
        }

        tabManager.SetSingleTabSelected(this);
    }

    private void ApplyState()
    {
        // The state may be set before the manager has initialized the tab, so the look is searched
        // for here too.
        Initialize();
        // Disabled has no case, so it changes neither look nor window.
        switch (CurrentState)
        {
            case TabState.Normal:
                adaptiveUI?.NormalAll(useTween: true);
                if (IsCommon)
                {
                    CloseWindow();
                }

                break;
            case TabState.Hovered:
                adaptiveUI?.HighlightAll(useTween: true);
                break;
            case TabState.Pressed:
                if (IsCommon)
                {
                    OpenWindow();
                }

                adaptiveUI?.PressAll(useTween: true);
                break;
        }
    }
}
