using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Interaction;

namespace Trelk.Game.Course.Bosses;

/// <summary>A button of the boss's arena, which the player presses once by touching it.</summary>
public sealed class BossFightButton : Component, ITriggerEnter
{
    public required InteractAnimation animation;

    [Inject] private readonly IPublisher<BossButtonPressedEvent> _pressed = null!;

    public bool IsPressed { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (IsPressed || other.SceneObject.Get<PlayerReference>() is null)
        {
            return;
        }

        animation.Play();
        _pressed.Publish(new BossButtonPressedEvent());
        IsPressed = true;
    }
}
