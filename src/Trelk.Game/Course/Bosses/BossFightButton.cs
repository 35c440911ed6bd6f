using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Interaction;

namespace Trelk.Game.Course.Bosses;

/// <summary>A button of the boss's arena, which the player presses once by touching it.</summary>
public sealed class BossFightButton : Component, ITriggerEnter
{
    public required InteractAnimation animation;

    /// <summary>The player has pressed one of the arena's buttons, for the first time.</summary>
    public static event Action? OnButtonPressed;

    public bool IsPressed { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (IsPressed || other.SceneObject.Get<PlayerReference>() is null)
        {
            return;
        }

        animation.Play();
        OnButtonPressed?.Invoke();
        IsPressed = true;
    }
}
