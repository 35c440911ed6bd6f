using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Sounds;

/// <summary>The sound of an effect, played as the effect appears.</summary>
public sealed class OneShotSound : Component
{
    public required string SoundName { get; init; }

    protected override void OnEnable() => AudioManager.PlaySound(SoundName);
}
