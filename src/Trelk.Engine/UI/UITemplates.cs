using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI;

public static class UITemplates
{
    extension(Template)
    {
        /// <summary>A template whose root is an interface object.</summary>
        public static Template ForRect(string name, Action<SceneObject> build) => new(name, build, () => new RectTransform());
    }
}
