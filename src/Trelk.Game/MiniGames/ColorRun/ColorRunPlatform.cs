using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>
/// One block of the floor: its look, <see cref="PlatformBase.platform"/>; the <see cref="solid"/> that carries the
/// characters; and on its own object the trigger that tells when the player steps on.
/// </summary>
public sealed class ColorRunPlatform : PlatformBase, ITriggerEnter
{
    /// <summary>Far enough down to be out of everyone's way, under the kill volumes.</summary>
    public const float StowedDepth = 60;

    /// <summary>Holds the collider that characters stand on.</summary>
    public SceneObject? solid;

    private Vector3 _solidPosition;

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

    /// <summary>Hides the block and lets whoever stands on it fall.</summary>
    /// <remarks>
    /// The solid is moved away rather than switched off: switching a collider back on rebuilds its body, which would make
    /// garbage for a whole floor every round.
    /// </remarks>
    public void Vanish()
    {
        DisableView();
        solid?.Transform.LocalPosition = _solidPosition + (Vector3.Down * StowedDepth);
    }

    public void Reappear()
    {
        EnableView();
        solid?.Transform.LocalPosition = _solidPosition;
    }

    public override void StepOn() => WasStepOn = true;

    public override void SendAnalyticsEvent() => _platformPositionPublisher.Publish(new ColorRunStepEvent(GridPosition.X + 1));

    protected override void OnCreate()
    {
        base.OnCreate();
        _solidPosition = solid?.Transform.LocalPosition ?? default;
    }
}
