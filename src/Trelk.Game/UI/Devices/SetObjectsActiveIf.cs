namespace Trelk.Game.UI.Devices;

/// <summary>Switches objects on or off in one kind of build. This one counts as <see cref="PlatformType.Mobile"/>.</summary>
public sealed class SetObjectsActiveIf : Component
{
    public enum PlatformType
    {
        Desktop,
        Mobile,
        Web,
    }

    public PlatformType Platform { get; init; }

    public bool Active { get; init; }

    public List<SceneObject> Objects { get; init; } = [];

    public void Set() => Objects.ForEach(sceneObject => sceneObject.SetActive(Active));

    protected override void OnCreate()
    {
        if (Platform == PlatformType.Mobile)
        {
            Set();
        }
    }
}
