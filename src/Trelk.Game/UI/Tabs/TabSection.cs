namespace Trelk.Game.UI.Tabs;

/// <summary>One tab of a bar. The object is enough: the manager finds the tab on it.</summary>
public sealed class TabSection(ITab? tab = null, SceneObject? tabObject = null, SceneObject? screen = null)
{
    public ITab? tab = tab;
    public SceneObject? tabObject = tabObject;
    public SceneObject? screen = screen;
    public string name = "";
}
