using Trelk.Game.Character.Cameras;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>
/// Lifts the player's view once the player stands at the start: the run climbs ahead, and what comes down it must be seen
/// from afar. A drag still looks anywhere.
/// </summary>
public sealed class AvalancheCameraTilt : Component
{
    /// <summary>Degrees; negative looks up.</summary>
    public float pitch = -12;

    protected override void OnStart() => StartStep(Tilt());

    private IEnumerator<Wait> Tilt()
    {
        // The player is put on the start after the first frame, which levels the view.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (SceneObject.Scene.Find<CameraController>() is { } camera)
        {
            camera.SetRotationAngles(pitch, camera.GetCurrentYAngle());
        }
    }
}
