/*
 * Gives the names to pass as soundName to AudioManager, whose SoundLibrary compares them with
 * Sound.Name exactly, case included. A name that matches nothing plays nothing, and is reported
 * only when the manager's log switch is on. A value here and the name in the library therefore
 * have to change together.
 */
namespace Trelk.Game.Framework.Audio;

/// <summary>Every name that the game plays a sound by. The <c>check</c> command looks each one up in the library.</summary>
public static class SoundNames
{
    /// <summary>
    /// Each value repeats its identifier, so a name seen in a log or in the library can be searched
    /// for here as it stands.
    /// </summary>
    public const string ButtonClick = "ButtonClick";
    public const string PlayerJump = "PlayerJump";
    public const string PlayerFootstep = "PlayerFootstep";
    public const string PlayerDeath = "PlayerDeath";
    public const string CheckpointReached = "CheckpointReached";
    public const string CoinPickup = "CoinPickup";
    public const string BoosterStart = "BoosterStart";
    public const string BoosterEnd = "BoosterEnd";
    public const string Splash = "Splash";
    public const string Explosion = "Explosion";
    public const string GlassBreak = "GlassBreak";
    public const string DoorOpen = "DoorOpen";
    public const string BridgeLower = "BridgeLower";
    public const string KeycardPickup = "KeycardPickup";
    public const string MeatPickup = "MeatPickup";
    public const string BossButton = "BossButton";
    public const string BossAlert = "BossAlert";
    public const string BossAttack = "BossAttack";
    public const string BossDefeated = "BossDefeated";
    public const string ColorRunCall = "ColorRunCall";
    /// <summary>
    /// Mini-games have ticks of their own, such as this one and MingleTick, so each can have its
    /// own clips, volume and pitch in the library.
    /// </summary>
    public const string ColorRunTick = "ColorRunTick";
    public const string ColorRunDrop = "ColorRunDrop";
    public const string WatcherTurns = "WatcherTurns";
    public const string WatcherLooksAway = "WatcherLooksAway";
    public const string RedLightCaught = "RedLightCaught";
    public const string RedLightTick = "RedLightTick";
    public const string AvalancheRumble = "AvalancheRumble";
    public const string AvalancheHit = "AvalancheHit";
    public const string AvalancheTick = "AvalancheTick";
    public const string AvalancheTimeUp = "AvalancheTimeUp";
    public const string MingleCall = "MingleCall";
    public const string MingleDoorShut = "MingleDoorShut";
    public const string MingleTick = "MingleTick";
    public const string MingleOut = "MingleOut";
    public const string LavaRunBubbling = "LavaRunBubbling";
    public const string LavaRunSizzle = "LavaRunSizzle";
    public const string LavaRunTick = "LavaRunTick";
    public const string HideNSeekSwing = "HideNSeekSwing";
    public const string HideNSeekHit = "HideNSeekHit";
    public const string HideNSeekPoof = "HideNSeekPoof";
    public const string HideNSeekTick = "HideNSeekTick";
}
