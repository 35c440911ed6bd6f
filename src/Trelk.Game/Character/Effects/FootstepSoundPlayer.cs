/*
 * Plays one and the same sound for either foot; the base class decides when steps are heard.
 */
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Character.Effects;

public sealed class FootstepSoundPlayer : FootstepResponder
{
    private const string SoundName = SoundNames.PlayerFootstep;

    protected override void OnLeftFoot() => AudioManager.PlaySound(SoundName);

    protected override void OnRightFoot() => AudioManager.PlaySound(SoundName);
}
