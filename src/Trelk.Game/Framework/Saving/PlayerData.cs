/*
 * Holds the player's part of the save in public fields, with accessors for the checkpoint and
 * timer of each level. The setters change only the dictionaries in memory, so DataLoader.Save has
 * to follow for a change to be stored. The getters may change the record too: they move the single
 * value of an older save into the dictionary of its level, and repair a negative timer.
 */
using Newtonsoft.Json;
using Trelk.Game.AdsAnalytics.CrossPromotion;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Economy.Skins;
using Trelk.Game.UI.Tutorials;
using static System.FormattableString;

namespace Trelk.Game.Framework.Saving;

public sealed class PlayerData
{
    /// <summary>The one level that <see cref="LastCheckpoint"/> and <see cref="Timer"/> of older saves speak of.</summary>
    private const string LegacyLevel = "rainbow_trelk";

    public int SessionNumber;
    public int ShopOpenCount;
    public int SoftMoney;
    public int LastCheckpoint;
    public int Timer;
    public TutorialStorage TutorialStorage = new();
    public string? SelectedSkin;
    public List<string> UnlockedSkins = [];
    public SkinStorage CharacterSkins = new();
    public SkinStorage FaceSkins = new();
    public SkinStorage BackAccessorySkins = new();
    public SkinStorage PetSkins = new();
    public bool FirstEntry = true;
    public Dictionary<string, int> LevelCheckpoints = [];
    public Dictionary<string, int> LevelTimers = [];
    public BoughtLocationsStorage BoughtLocationsStorage = new();
    public string SelectedGraphicsQuality = "Low";
    public bool IsAutoGraphicsEnabled;
    [JsonConverter(typeof(KnownNamesConverter<CrossPromoType>))]
    public List<CrossPromoType> OpenedCrossPromoLinks = [];

    public int GetLastCheckpoint(string levelName) => GetOrMigrate(LevelCheckpoints, levelName, ref LastCheckpoint);

    public void SetLastCheckpoint(string levelName, int checkpoint) => LevelCheckpoints[levelName] = checkpoint;

    /// <summary>Whole seconds. A time below zero, which only damage makes, reads as none and is logged once.</summary>
    public int GetLevelTimer(string levelName)
    {
        var seconds = GetOrMigrate(LevelTimers, levelName, ref Timer);
        if (seconds >= 0)
        {
            return seconds;
        }

        Log.Warning(Invariant($"The timer of {levelName} holds {seconds} s, which is no time; it starts at 0."));
        // The stored 0 passes the check above on the next read, which is why the warning is not
        // repeated.
        LevelTimers[levelName] = 0;
        return 0;
    }

    public void SetLevelTimer(string levelName, int time) => LevelTimers[levelName] = time;

    /// <summary>
    /// The old field is passed by reference so that it can be cleared here once its value has
    /// moved.
    /// </summary>
    private static int GetOrMigrate(Dictionary<string, int> byLevel, string levelName, ref int legacyValue)
    {
        // If LastCheckpoint is 7 and the legacy level has no entry, the first read adds 7, clears
        // the field and returns 7. If there is an entry, TryAdd fails and the entry wins over the
        // old value. A level without either reads as 0.
        if (legacyValue > 0 && levelName == LegacyLevel && byLevel.TryAdd(levelName, legacyValue))
        {
            legacyValue = 0;
        }

        return byLevel.GetValueOrDefault(levelName);
    }
}
