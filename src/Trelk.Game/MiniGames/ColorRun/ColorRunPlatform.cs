using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>
/// One block of the floor. Its body, <see cref="PlatformBase.platform"/>, carries the characters and vanishes with it; the
/// trigger on its own object tells when the player steps on.
/// </summary>
public sealed class ColorRunPlatform : PlatformBase, ITriggerEnter
{
    [Inject] private readonly IPublisher<ColorRunStepEvent> _platformPositionPublisher = null!;

    /// <summary>It has the round's colour, and stays when the others vanish.</summary>
    public bool IsSafe { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<PlayerReference>() is null)
        {
            return;
        }

        StepOn();
        SendAnalyticsEvent();
    }

    public override void StepOn() => WasStepOn = true;

    public override void SendAnalyticsEvent() => _platformPositionPublisher.Publish(new ColorRunStepEvent(GridPosition.X + 1));
}
