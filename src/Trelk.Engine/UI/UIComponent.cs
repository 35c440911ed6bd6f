using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI;

/// <summary>A component of an interface object.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>Stores a setting that layout depends on. Safe in an object initialiser, before there is an object.</summary>
    private protected void SetForLayout<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            RequestLayout();
        }
    }

    private protected virtual void RequestLayout() => SceneObject?.RectTransform.RequestLayout();
}
