namespace Trelk.Game.Framework.Utilities;

/// <summary>Hides its object a while after each time it is enabled.</summary>
public sealed class DelayDisable : Component
{
    public float disableDelay = 1;

    public void Disable() => SceneObject.SetActive(false);

    protected override void OnEnable() => CallAfter(disableDelay, Disable);
}
