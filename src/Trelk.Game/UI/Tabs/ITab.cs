namespace Trelk.Game.UI.Tabs;

public enum TabState
{
    Normal = 0,
    Hovered = 1,
    Pressed = 2,
    Disabled = 3,
}

public enum TabType
{
    /// <summary>Each tab opens and closes its own window.</summary>
    Common = 0,

    /// <summary>The tabs mark sections of one scroll view.</summary>
    ScrollViewTabs = 1,
}

public interface ITab
{
    void SetState(TabState state);

    void Open();

    void Close();

    void Initialize(TabManager manager);

    void ForceSetActiveState();
}
