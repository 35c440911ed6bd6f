namespace Trelk.Engine.UI.Canvases;

/// <summary>Fades, locks or lets the pointer through its object and everything below it. Nested groups combine.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Whether the buttons and sliders in the group respond.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    internal static bool AllowInteraction(SceneObject? sceneObject) =>
        sceneObject is null
        || (sceneObject.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowInteraction(sceneObject.Parent));
}
