using Trelk.Game.Framework.Saving;

namespace Trelk.Game.UI.Devices;

/// <summary>Switches objects on or off on a player's first run in the chosen builds, of which this is Android.</summary>
public sealed class SetObjectsActiveOnPlayerFirstEntry : Component
{
    [Inject] private readonly DataLoader _dataLoader = null!;

    public bool Active { get; init; }

    public SceneObject[] GameObjects { get; init; } = [];

    public bool WebGl { get; init; }

    public bool Android { get; init; }

    public bool Ios { get; init; }

    public void SetActive() => Array.ForEach(GameObjects, sceneObject => sceneObject.SetActive(Active));

    protected override void OnCreate()
    {
        if (Android && _dataLoader.Snapshot.PlayerData.FirstEntry)
        {
            SetActive();
        }
    }
}
