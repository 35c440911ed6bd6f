namespace Trelk.Engine.UI.Layout;

/// <summary>A component whose mere presence changes the layout.</summary>
public abstract class LayoutComponent : UIComponent
{
    protected override void OnEnable() => RequestLayout();

    protected override void OnDisable() => RequestLayout();
}
