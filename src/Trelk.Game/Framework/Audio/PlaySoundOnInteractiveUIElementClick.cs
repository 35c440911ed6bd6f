/*
 * Hooks PlaySound to the element's click events once, in OnCreate, and plays through AudioSystem,
 * which checks the player's settings. With both switches on, one click sounds twice: on press and
 * on release.
 */
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Framework.Audio;

/// <summary>Gives the interactable element on its object a sound.</summary>
public sealed class PlaySoundOnInteractiveUIElementClick : Component
{
    [Inject] private readonly AudioSystem _audioSystem = null!;

    public bool ClickDownPlaySound { get; init; } = true;

    public bool ClickUpPlaySound { get; init; }

    public SoundType Sound { get; init; }

    public void PlaySound() => _audioSystem.Play(Sound);

    protected override void OnCreate()
    {
        var element = SceneObject.Require<IClickCallback>();
        if (ClickDownPlaySound)
        {
            element.ClickDown += PlaySound;
        }

        if (ClickUpPlaySound)
        {
            element.ClickUp += PlaySound;
        }
    }
}
