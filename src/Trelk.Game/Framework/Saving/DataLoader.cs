using Trelk.Engine.Storage;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.Framework.Saving;

/// <summary>Owns the live save record. Whoever changes it calls <see cref="Save"/>: nothing is saved at pause or quit.</summary>
public sealed class DataLoader : IInitializable, IDisposable
{
    public const string KEY = "snapshot";

    private readonly RecordJson<Snapshot> _json = new();
    private readonly SettingsStore _settings;
    private readonly IPublisher<GameSaveData> _aboutToSave;

    public DataLoader(SettingsStore settings, IPublisher<GameSaveData> aboutToSave)
    {
        _settings = settings;
        _aboutToSave = aboutToSave;

        var stored = settings.Read(KEY, _json.Parse, ReportLoss);
        Snapshot = stored ?? new Snapshot { GameSettingsData = { IsSound = true, IsBlood = true, IsMusic = true } };
        if (stored is null)
        {
            Save(true);
        }
    }

    public Snapshot Snapshot { get; }

    /// <summary>Empty: the record is read when the loader is made, before any other service can ask for it.</summary>
    public void Initialize()
    {
    }

    /// <summary>Empty: every change was written when it was made.</summary>
    public void Dispose()
    {
    }

    public static void DeleteSave() => GameHost.Current.Settings.Delete(KEY);

    /// <param name="forceSave">Has the live currencies put into the record first.</param>
    public void Save(bool forceSave)
    {
        Snapshot.Version = AppVersion.Text;
        _aboutToSave.Publish(new GameSaveData(forceSave));
        _settings.Set(KEY, _json.FormatInPlace(Snapshot));
    }

    public void SaveGameParam(List<GameParameter> gameParams) => Snapshot.GameParamData.GameParams = gameParams;

    private static void ReportLoss(Exception failure) =>
        Log.Error($"Error loading previous save. Creating new save. Error: {failure.Message}");
}
