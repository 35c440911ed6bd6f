using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI.Layout;

/// <summary>Something that knows how much room it needs.</summary>
internal interface ILayoutContent
{
    /// <summary>Widths are settled before any height is asked for.</summary>
    float Measure(Axis axis);
}

/// <summary>Sizes its object, along one axis, to the layout group or the label on it.</summary>
public sealed class ContentFitter(Axis axis) : LayoutComponent
{
    public Axis Axis => axis;

    /// <summary>The size that an object asks for: its content's if it is fitted to that, otherwise the size it has.</summary>
    internal static float WantedSize(SceneObject sceneObject, Axis axis) =>
        FittedSize(sceneObject, axis) ?? sceneObject.RectTransform.Size.Along(axis);

    internal static float? FittedSize(SceneObject sceneObject, Axis axis)
    {
        for (var index = 0; index < sceneObject.Components.Count; index++)
        {
            if (sceneObject.Components[index] is ContentFitter { IsRunning: true } fitter && fitter.Axis == axis)
            {
                return sceneObject.Get<ILayoutContent>()?.Measure(axis);
            }
        }

        return null;
    }
}
