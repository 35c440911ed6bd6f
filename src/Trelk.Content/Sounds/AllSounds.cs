/*
 * Create ties each sound name to its clips and to the volume, pitch and looping they are played
 * with. Several names share one clip and differ by their settings: Chime serves the checkpoint
 * and, at pitch 1.3, the keycard, while Boom serves the explosion and, at 0.8, the boss's attack.
 * A change to such a clip is therefore heard in more than one place. Every call builds a new
 * library with new entries around the same static clips. The footstep entry takes a whole list of
 * clips, and the lava's bubbling is the one entry that loops.
 */
using Trelk.Content.Arenas.Avalanche;
using Trelk.Content.Arenas.ColorRun;
using Trelk.Content.Arenas.HideNSeek;
using Trelk.Content.Arenas.LavaRun;
using Trelk.Content.Arenas.Mingle;
using Trelk.Content.Arenas.RedLight;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Sounds;

/// <summary>The sound library. A new sound is a name in <see cref="SoundNames"/>, a clip and a line here.</summary>
public static class AllSounds
{
    /// <summary>
    /// Used twice for the same clip: by the ButtonClick entry below and by the interface's own
    /// audio source in InterfaceAudio, which plays Effects.Click directly and not through this
    /// library. Keeping the number here makes a click equally loud by either route, so change it
    /// here and not in one of the two places. The pitch offset is not shared: only the library
    /// entry sets one. As a constant it is copied into any other assembly that uses it, which must
    /// then be rebuilt to hear a new value.
    /// </summary>
    public const float ClickVolume = 0.5f;

    /// <summary>Made afresh for each scene, since a sound remembers its last clip. The clips themselves are shared.</summary>
    public static SoundLibrary Create() => new()
    {
        sounds =
        [
            new(SoundNames.ButtonClick) { AudioClips = [Effects.Click], Volume = ClickVolume, PitchOffset = 0.04f },
            new(SoundNames.PlayerJump) { AudioClips = [Effects.Jump], Volume = 0.2f, PitchOffset = 0.08f },
            new(SoundNames.PlayerFootstep) { AudioClips = Effects.Footsteps, Volume = 0.25f, PitchOffset = 0.1f },
            new(SoundNames.PlayerDeath) { AudioClips = [Effects.Tumble], PitchOffset = 0.03f },
            new(SoundNames.CheckpointReached) { AudioClips = [Effects.Chime], Volume = 0.4f, PitchOffset = 0.01f },
            new(SoundNames.CoinPickup) { AudioClips = [Effects.Clink], Volume = 0.45f, PitchOffset = 0.03f },
            new(SoundNames.BoosterStart) { AudioClips = [Effects.PowerUp], Volume = 0.6f, PitchOffset = 0.01f },
            new(SoundNames.BoosterEnd) { AudioClips = [Effects.PowerDown], Volume = 0.5f, PitchOffset = 0.01f },
            new(SoundNames.Splash) { AudioClips = [Effects.Splash], PitchOffset = 0.08f },
            new(SoundNames.Explosion) { AudioClips = [Effects.Boom], Volume = 0.6f, PitchOffset = 0.08f },
            new(SoundNames.DoorOpen) { AudioClips = [Effects.Slide], Volume = 0.6f, PitchOffset = 0.02f },
            new(SoundNames.BridgeLower) { AudioClips = [Effects.Winch], Volume = 0.6f, PitchOffset = 0.04f },
            new(SoundNames.KeycardPickup) { AudioClips = [Effects.Chime], Volume = 0.5f, Pitch = 1.3f, PitchOffset = 0.02f },
            new(SoundNames.MeatPickup) { AudioClips = [Effects.Clink], Volume = 0.5f, Pitch = 0.7f, PitchOffset = 0.05f },
            new(SoundNames.BossButton) { AudioClips = [Effects.PowerUp], Volume = 0.55f, PitchOffset = 0.03f },
            new(SoundNames.BossAlert) { AudioClips = [Effects.Click], Volume = 0.6f, Pitch = 0.6f, PitchOffset = 0.02f },
            new(SoundNames.BossAttack) { AudioClips = [Effects.Boom], Volume = 0.45f, Pitch = 0.8f, PitchOffset = 0.06f },
            new(SoundNames.BossDefeated) { AudioClips = [Effects.Tumble], Volume = 0.7f, Pitch = 0.6f, PitchOffset = 0.02f },
            new(SoundNames.GlassBreak) { AudioClips = [Effects.Shatter], PitchOffset = 0.08f },
            new(SoundNames.ColorRunCall) { AudioClips = [ColorRunSounds.Call], Volume = 0.5f, PitchOffset = 0.02f },
            new(SoundNames.ColorRunTick) { AudioClips = [ColorRunSounds.Tick], Volume = 0.45f, PitchOffset = 0.01f },
            new(SoundNames.ColorRunDrop) { AudioClips = [ColorRunSounds.Drop], Volume = 0.55f, PitchOffset = 0.05f },
            new(SoundNames.WatcherTurns) { AudioClips = [RedLightSounds.Turn], Volume = 0.7f, PitchOffset = 0.02f },
            new(SoundNames.WatcherLooksAway) { AudioClips = [RedLightSounds.LookAway], Volume = 0.5f, PitchOffset = 0.02f },
            new(SoundNames.RedLightCaught) { AudioClips = [RedLightSounds.Caught], Volume = 0.5f, PitchOffset = 0.06f },
            new(SoundNames.RedLightTick) { AudioClips = [RedLightSounds.Tick], Volume = 0.4f, PitchOffset = 0.01f },
            new(SoundNames.AvalancheRumble) { AudioClips = [AvalancheSounds.Rumble], Volume = 0.25f, PitchOffset = 0.1f },
            new(SoundNames.AvalancheHit) { AudioClips = [AvalancheSounds.Thump], Volume = 0.7f, PitchOffset = 0.06f },
            new(SoundNames.AvalancheTick) { AudioClips = [AvalancheSounds.Tick], Volume = 0.5f, PitchOffset = 0.01f },
            new(SoundNames.AvalancheTimeUp) { AudioClips = [AvalancheSounds.Gong], Volume = 0.6f },
            new(SoundNames.MingleCall) { AudioClips = [MingleSounds.Call], Volume = 0.6f, PitchOffset = 0.01f },
            new(SoundNames.MingleDoorShut) { AudioClips = [MingleSounds.DoorShut], Volume = 0.6f, PitchOffset = 0.06f },
            new(SoundNames.MingleTick) { AudioClips = [MingleSounds.Tick], Volume = 0.5f, PitchOffset = 0.01f },
            new(SoundNames.MingleOut) { AudioClips = [MingleSounds.Out], Volume = 0.5f, PitchOffset = 0.02f },
            new(SoundNames.LavaRunBubbling) { AudioClips = [LavaRunSounds.Bubbling], Volume = 0.22f, Loop = true },
            new(SoundNames.LavaRunSizzle) { AudioClips = [LavaRunSounds.Sizzle], Volume = 0.6f, PitchOffset = 0.08f },
            new(SoundNames.LavaRunTick) { AudioClips = [LavaRunSounds.Tick], Volume = 0.45f, PitchOffset = 0.01f },
            new(SoundNames.HideNSeekSwing) { AudioClips = [HideNSeekSounds.Swing], Volume = 0.6f, PitchOffset = 0.08f },
            new(SoundNames.HideNSeekHit) { AudioClips = [HideNSeekSounds.Hit], Volume = 0.6f, PitchOffset = 0.06f },
            new(SoundNames.HideNSeekPoof) { AudioClips = [HideNSeekSounds.Poof], Volume = 0.5f, PitchOffset = 0.05f },
            new(SoundNames.HideNSeekTick) { AudioClips = [HideNSeekSounds.Tick], Volume = 0.45f, PitchOffset = 0.01f },
        ],
    };
}
